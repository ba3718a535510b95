using System.Runtime.InteropServices;

namespace Tonelane.Desktop;

/// <summary>The portrait window and its renderer. It belongs to the thread that opened it.</summary>
public sealed partial class Window : IDisposable
{
    /// <summary>Leaves room for a title bar and a task bar; a monitor of 1080 lines gets 540 by 960.</summary>
    private const float ShareOfMonitor = 0.89f;

    private bool showsHand;

    /// <param name="height">In pixels; by default what fits the monitor.</param>
    public Window(int? height = null)
    {
        nint display = OperatingSystem.IsLinux() ? OpenDisplay() : 0;
        if (OperatingSystem.IsLinux() && display == 0)
            throw new LaunchException("Tonelane needs a display, and none could be opened.");
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        // Only macOS measures windows in anything but real pixels.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(WidthFor(height ?? 960), height ?? 960, TonelaneGame.Title);

        // Held until now: an X server whose last client leaves starts over, and would refuse the window meanwhile.
        if (display != 0)
            XCloseDisplay(display);
        if (!Raylib.IsWindowReady())
            throw new LaunchException("Tonelane needs OpenGL 3.3, which this display does not offer.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(320), 320);
        if (height is null)
            FitMonitor();
        Painter = new Painter();
    }

    public Painter Painter { get; }

    /// <summary>0 for no limit.</summary>
    public int FrameRate
    {
        get;
        set
        {
            if (field != value)
                Raylib.SetTargetFPS(field = value);
        }
    }

    public void SetIcon(Texture? icon)
    {
        if (icon?.ReadFile() is not { } file)
            return;
        Image image = Pictures.Decode(file);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void ShowHand(bool isHand)
    {
        if (isHand != showsHand)
            Raylib.SetMouseCursor(isHand ? MouseCursor.PointingHand : MouseCursor.Default);
        showsHand = isHand;
    }

    /// <summary>Draws a frame if it can be seen, waits for its turn and polls the window's events.</summary>
    public void Present(Canvas canvas)
    {
        Raylib.BeginDrawing();
        if (!Raylib.IsWindowMinimized())
            Painter.Paint(canvas, Viewport.OfWindow());
        Raylib.EndDrawing();
    }

    /// <summary>The canvas as a PNG file, at a multiple of the size at which the window shows it.</summary>
    public byte[]? Capture(Canvas canvas, int scale)
    {
        Viewport shown = Viewport.OfWindow();
        RenderTexture2D target = Raylib.LoadRenderTexture(shown.Width * scale, shown.Height * scale);
        if (!Raylib.IsRenderTextureValid(target))
            return null;
        Raylib.BeginTextureMode(target);
        Painter.Paint(canvas, Viewport.Within(target.Texture.Width, target.Texture.Height));
        Raylib.EndTextureMode();
        Image image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        byte[]? png = Pictures.EncodePng(image);
        Raylib.UnloadImage(image);
        return png;
    }

    public void Dispose()
    {
        Painter.Dispose();
        Raylib.CloseWindow();
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int height = (int)MathF.Min(room.Y * ShareOfMonitor, room.X * Screen.Height / Screen.Width) / 16 * 16;
        if (height <= 0)
            return;
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Raylib crashes when it finds no display, so the X server is asked first. Gives 0 when there is none.
    private static nint OpenDisplay()
    {
        try
        {
            return XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
