using System.Globalization;

namespace Tonelane.Engine;

/// <summary>One launch of an application, and only one at a time. Its services are in <see cref="Ambient"/>.</summary>
/// <remarks>
/// A node gets <c>OnCreate</c> at once when it joins a scene. A frame then runs in this order, and within each stage
/// nodes are called in the order of their creation:
/// <list type="number">
/// <item>a scene load that was asked for, and finished web requests;</item>
/// <item>first-frame callbacks;</item>
/// <item>the pointer's work on the interface: presses, drags and clicks;</item>
/// <item>any number of physics steps, each: <c>OnStep</c>, routines that wait for a step, then the contacts of what
/// both moved;</item>
/// <item><c>OnFrame</c>;</item>
/// <item>routines, then the first-frame callbacks of nodes created since;</item>
/// <item><c>OnAfterFrame</c>;</item>
/// <item>routines that wait for the end of the frame.</item>
/// </list>
/// </remarks>
public sealed class Runtime : IDisposable
{
    /// <summary>The longest that a frame may last. The rest of a stall is dropped, from the sound too.</summary>
    public const float LongestFrame = 0.5f;

    /// <summary>The name of the preferences' file in the data folder.</summary>
    public const string PreferencesFile = "prefs.json";

    private bool isPaused;

    public Runtime(IDevice device, IAudioDevice audio, string resourceFolder, string dataFolder, Random dice)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        DataFolder = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(dataFolder).FullName);
        Log = new DebugLog(Path.Combine(DataFolder, "game.log"));
        Device = device;
        Dice = dice;
        Time = new Clock();
        Input = new InputState();
        Scenes = new SceneTree();
        Audio = new Mixer(audio);
        Resources = new ResourceFolder(resourceFolder);
        Prefs = new Preferences(Path.Combine(DataFolder, PreferencesFile));
    }

    public Canvas Canvas { get; } = new();

    /// <summary>The application's pause: while it lasts, time and sound stand still.</summary>
    public bool IsPaused
    {
        get => isPaused;
        set
        {
            if (isPaused == value)
                return;
            isPaused = Audio.IsSuspended = value;
            Log.Info(value ? "Application paused" : "Application resumed");
            Scenes.AnnouncePause(value);
            // No frame will come to write them, and a paused application may never be resumed.
            Prefs.Flush();
            Log.Flush();
        }
    }

    public void Frame(float seconds)
    {
        if (isPaused)
            return;
        float counted = MathF.Min(seconds, LongestFrame);
        Audio.BeginFrame(counted);
        Time.BeginFrame(counted);
        Input.BeginFrame();
        Scenes.LoadPending();
        WebRequest.PublishAll();
        Scenes.StartNewNodes();
        Canvas.HandlePointer();
        while (Time.BeginStep())
            Step();
        Scenes.Frame();
        Scenes.Routines.Resume(Phase.Frame);
        Scenes.StartNewNodes();
        Scenes.AfterFrame();
        Scenes.Routines.Resume(Phase.EndOfFrame);
        Prefs.FlushWhenDue(counted);
        Log.Flush();
    }

    /// <summary>Quits: nodes are told and destroyed, and the preferences reach the disk.</summary>
    public void Dispose()
    {
        Scenes.Quit();
        WebRequest.AbortAll();
        Prefs.Flush();
        Log.Dispose();
        Log = new DebugLog();
    }

    private static void Step()
    {
        Input.BeginStep();
        Scenes.Contacts.BeginStep();
        Scenes.Step();
        Scenes.Routines.Resume(Phase.Step);
        Scenes.Contacts.Report();
    }
}
