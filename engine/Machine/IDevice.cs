namespace Tonelane.Engine;

/// <summary>What the engine needs of the operating system.</summary>
public interface IDevice
{
    /// <summary>The local wall clock.</summary>
    DateTime Now { get; }

    /// <summary>The part of the screen that no cut-out hides, in screen pixels.</summary>
    Rect SafeArea { get; }

    string Clipboard { get; set; }

    /// <summary>The folders from which the user's own files can be reached.</summary>
    IReadOnlyList<string> StorageRoots { get; }

    /// <summary>Shows a web address in the browser. Call it through <see cref="DeviceExtensions.OpenUrl"/>.</summary>
    void Browse(Uri address);

    /// <summary>The screen as a PNG file's bytes at a multiple of the window's resolution, or null when that fails.</summary>
    byte[]? CaptureScreen(int scale);

    /// <summary>Runs slow work without holding up frames.</summary>
    Task<T> InBackground<T>(Func<T> work);

    void Quit();
}

public static class DeviceExtensions
{
    /// <summary>Opens an http or https address; anything else is logged and refused.</summary>
    public static bool OpenUrl(this IDevice device, string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address: '{address}'");
            return false;
        }
        device.Browse(uri);
        return true;
    }
}
