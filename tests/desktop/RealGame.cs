using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tonelane.Tests;

/// <summary>The shipped program in its real window, watched through its log and worked with real mouse events.</summary>
internal sealed partial class RealGame : IDisposable
{
    private const int NormalState = 1;
    private const int IconicState = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly string logPath;
    private readonly Task<string> errors;
    private string? window;
    private int linesRead;

    public RealGame(string dataFolder, params string[] arguments)
        : this(AppContext.BaseDirectory, dataFolder, arguments)
    {
    }

    private RealGame(string programFolder, string dataFolder, string[] arguments)
    {
        logPath = Path.Combine(dataFolder, "game.log");
        File.Delete(logPath);
        process = Process.Start(StartInfoIn(programFolder, ["--data-dir", dataFolder, .. arguments]))!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public string[] LogLines
    {
        get
        {
            if (!File.Exists(logPath))
                return [];
            using var reader = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Split('\n')[..^1];
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>What the program wrote to the terminal, once it has ended.</summary>
    public string Errors => errors.Result;

    private string Window => window ??= Xdotool("search", "--sync", "--onlyvisible", "--name", $"^{TonelaneGame.Title}$").Trim();

    /// <summary>The program as another installation holds it.</summary>
    public static RealGame Of(DamagedInstallation installation, string dataFolder) => new(installation.Folder, dataFolder, []);

    public static ProcessStartInfo StartInfo(params string[] arguments) => StartInfoIn(AppContext.BaseDirectory, arguments);

    private static ProcessStartInfo StartInfoIn(string programFolder, string[] arguments) =>
        new("dotnet", [Path.Combine(programFolder, "Tonelane.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    /// <summary>Waits for a log entry that comes after the last one waited for, doing something now and then meanwhile.</summary>
    public void WaitFor(string entryStart, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            string[] lines = LogLines;
            int found = Array.FindIndex(lines, linesRead, line => line.StartsWith(entryStart, StringComparison.Ordinal));
            if (found >= 0)
            {
                linesRead = found + 1;
                return;
            }
            if (process.HasExited || clock.Elapsed > Patience)
            {
                string complaint = process.HasExited ? errors.Result : "";
                Assert.Fail($"No \"{entryStart}\" after:\n{string.Join('\n', lines.TakeLast(20))}\n{complaint}");
            }
            meanwhile?.Invoke();
        }
    }

    /// <summary>Moves to a point of the game's screen, then gives xdotool's further commands, such as "click", "1".</summary>
    public void At(Vector2 screenPoint, params string[] commands)
    {
        string geometry = Xdotool("getwindowgeometry", "--shell", Window);
        string height = geometry.Split('\n').Single(line => line.StartsWith("HEIGHT=", StringComparison.Ordinal))[7..];
        Vector2 pixel = new Vector2(screenPoint.X, Screen.Height - screenPoint.Y) * float.Parse(height) / Screen.Height;
        Xdotool(["mousemove", "--window", Window, $"{(int)pixel.X}", $"{(int)pixel.Y}", .. commands]);
    }

    public void Click(Vector2 screenPoint) => At(screenPoint, "click", "1", "sleep", "0.4");

    public void PressEscape() => At(Screen.Size / 2, "key", "Escape", "sleep", "0.4");

    /// <summary>
    /// Tells the window that it has been minimised or restored. The virtual screen has no window manager, so the test
    /// sets the state as one would.
    /// </summary>
    public void Minimise(bool isMinimised)
    {
        nint display = XOpenDisplay(0);
        Assert.NotEqual(0, display);
        nuint state = XInternAtom(display, "WM_STATE", onlyIfExists: 0);
        XChangeProperty(display, nuint.Parse(Window), state, state, 32, 0, [isMinimised ? IconicState : NormalState, 0], 2);
        XCloseDisplay(display);
    }

    /// <summary>Asks the program to end, as the system does when it shuts down.</summary>
    public void Terminate() => Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();

    public int WaitForExit(Action meanwhile)
    {
        for (var clock = Stopwatch.StartNew(); !process.WaitForExit(1000); meanwhile())
            Assert.True(clock.Elapsed < Patience, "The program did not quit.");
        return process.ExitCode;
    }

    /// <summary>Kills the program, as a power cut would.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("timeout", ["30", "xdotool", .. arguments]) { RedirectStandardOutput = true };
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPStr)] string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, nint[] data, int count);
}
