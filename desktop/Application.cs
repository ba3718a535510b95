/*
 * Runs the game in its window. The constructor joins device, runtime, icon and sound, and Frame
 * then does one step each time it is called while IsRunning holds. A step hands over the input,
 * advances the runtime, and only then sets the pointer and frame rate and presents the canvas. A
 * damaged resource is noted when it is logged, and Frame throws it after the runtime's step.
 */
using System.Diagnostics;

namespace Tonelane.Desktop;

/// <summary>A <see cref="Runtime"/> in a real window, with real sound, pointer and time.</summary>
public sealed class Application : IDisposable
{
    private const int MinimisedFrameRate = 10;

    private readonly Window window = new();
    private readonly SoundCard sound = new();
    private readonly Mouse mouse = new();
    private readonly DesktopDevice device;
    private readonly Runtime runtime;
    private long lastFrameAt = Stopwatch.GetTimestamp();
    private DamagedResourceException? damage;

    public Application(string dataFolder)
    {
        // Capture reads the runtime only when it is called, so the device can be made before the
        // runtime that needs it.
        device = new DesktopDevice(Capture);
        try
        {
            runtime = new Runtime(device, sound, TonelaneGame.ResourceFolder, dataFolder, new Random());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The game's files cannot be opened: {exception.Message}");
        }
        // Keeps the first damaged resource; an exception of another kind casts to null and changes
        // nothing.
        Log.Faulted += exception => damage ??= exception as DamagedResourceException;
        window.SetIcon(Resources.Texture("Textures/UI/app_icon"));
        Resources.UnusedReleased += window.Painter.ReleaseUnused;
        sound.Play(Audio);
    }

    public bool IsRunning => !device.WantsQuit && !Raylib.WindowShouldClose();

    public Runtime Runtime => runtime;

    public Painter Painter => window.Painter;

    public SoundCard Sound => sound;

    /// <summary>Draws as fast as the machine can, whatever the game asks for.</summary>
    public bool IsUncapped { get; set; }

    /// <exception cref="LaunchException">A file of the installation has turned out to be damaged.</exception>
    public void Frame()
    {
        long now = Stopwatch.GetTimestamp();
        // IsPaused still holds the last frame's answer here. The clock below moves on even while
        // paused, so time spent minimised is dropped and not made up on return.
        float seconds = runtime.IsPaused ? 0 : (float)Stopwatch.GetElapsedTime(lastFrameAt, now).TotalSeconds;
        lastFrameAt = now;

        runtime.IsPaused = Raylib.IsWindowMinimized();
        mouse.Report(Input, Viewport.OfWindow());
        while (Raylib.GetKeyPressed() is not 0 and int key)
        {
            if (key == (int)KeyboardKey.Escape)
                Input.Back();
        }
        runtime.Frame(seconds);
        if (damage is not null)
        {
            throw new LaunchException(
                $"The installed file '{damage.File}' is damaged; reinstalling {TonelaneGame.Title} mends it.");
        }

        window.ShowHand(runtime.Canvas.IsOverButton);
        window.FrameRate = runtime.IsPaused ? MinimisedFrameRate : IsUncapped ? 0 : Time.TargetFrameRate;
        mouse.Watch();
        window.Present(runtime.Canvas);
    }

    public void Dispose()
    {
        // The sound goes first, so that its thread has stopped pulling from the mixer before the
        // runtime is disposed.
        sound.Dispose();
        runtime.Dispose();
        window.Dispose();
    }

    private byte[]? Capture(int scale) => window.Capture(runtime.Canvas, scale);
}
