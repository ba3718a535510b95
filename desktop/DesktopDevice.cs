/*
 * Answers the runtime's requests to the operating system, from clipboard to browser. Quitting only
 * raises WantsQuit, which the application's loop reads between frames, so the current frame still
 * finishes. Screen captures go to the delegate given at construction.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tonelane.Desktop;

/// <summary>The operating system's services.</summary>
internal sealed class DesktopDevice(Func<int, byte[]?> capture) : IDevice
{
    public bool WantsQuit { get; private set; }

    public DateTime Now => DateTime.Now;

    public Rect SafeArea => new(Vector2.Zero, Screen.Size);

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>
    /// The home folder comes first, and a root found twice is listed once. Directory.Exists leaves
    /// out drives that are not ready, such as a card reader with no card.
    /// </summary>
    public IReadOnlyList<string> StorageRoots =>
    [
        .. DriveInfo.GetDrives()
            .Where(drive => drive.DriveType is DriveType.Fixed or DriveType.Removable or DriveType.Network)
            .Select(drive => drive.RootDirectory.FullName)
            .Prepend(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
            .Where(Directory.Exists)
            .Distinct(),
    ];

    public void Browse(Uri address)
    {
        // The address is one argument of the system's opener; no shell ever reads it.
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            // Dispose lets go of the process handle only; the opener runs on.
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be opened: {exception.Message}");
        }
    }

    public byte[]? CaptureScreen(int scale) => capture(scale);

    public Task<T> InBackground<T>(Func<T> work) => Task.Run(work);

    public void Quit() => WantsQuit = true;
}
