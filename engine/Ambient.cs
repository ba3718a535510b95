namespace Tonelane.Engine;

/// <summary>The services of the running <see cref="Runtime"/>, meant to be imported with <c>using static</c>.</summary>
public static class Ambient
{
    public static Clock Time { get; internal set; } = new();

    public static InputState Input { get; internal set; } = new();

    public static DebugLog Log { get; internal set; } = new();

    public static Random Dice { get; internal set; } = new();

    public static SceneTree Scenes { get; internal set; } = new();

    public static Mixer Audio { get; internal set; } = null!;

    public static IDevice Device { get; internal set; } = null!;

    public static Preferences Prefs { get; internal set; } = null!;

    public static ResourceFolder Resources { get; internal set; } = null!;

    /// <summary>The persistent data folder, without a trailing separator.</summary>
    public static string DataFolder { get; internal set; } = "";
}
