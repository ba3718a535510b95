/*
 * Turns the command line into the data folder and settings for the launch. Parse starts from
 * defaults and replaces them option by option; LoadSettings then reads the file named, or the
 * shipped settings if there was none. Both report a user's mistake as a LaunchException, whose
 * message Program prints.
 */
using Tonelane.Core;

namespace Tonelane.Desktop;

/// <summary>The command line.</summary>
public sealed partial record Options(string DataFolder, string? SettingsFile = null, bool WantsHelp = false)
{
    public const string Help = """
        Tonelane: steer a ball down a winding road in time with a song.

        Usage: Tonelane [--data-dir DIR] [--settings FILE]

          --data-dir DIR    where the save, the songs and the log are kept
          --settings FILE   a JSON object laid over the shipped settings.json
          --help            show this text

        Drag with the left mouse button to steer. Esc pauses or goes back.
        """;

    public static Options Parse(ReadOnlySpan<string> arguments)
    {
        // DoNotVerify gives the path even where the folder does not exist yet; locking the data
        // folder creates it.
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new Options(Path.Combine(home, TonelaneGame.Title));
        // Each pass takes one option off the front with its value: '--data-dir a --help' loses two
        // arguments, then one. A repeated option keeps its last value. An empty value fails the
        // length check and falls to the 'needs a value' case, which has to stay below the two that
        // accept one.
        while (!arguments.IsEmpty)
        {
            (options, int used) = arguments switch
            {
                ["--help" or "-h", ..] => (options with { WantsHelp = true }, 1),
                ["--data-dir", { Length: > 0 } folder, ..] => (options with { DataFolder = folder }, 2),
                ["--settings", { Length: > 0 } file, ..] => (options with { SettingsFile = file }, 2),
                ["--data-dir" or "--settings", ..] => throw new LaunchException($"The option {arguments[0]} needs a value."),
                _ => throw new LaunchException($"Unknown option '{arguments[0]}'; --help lists the options."),
            };
            arguments = arguments[used..];
        }
        return options;
    }

    public BuildSettings LoadSettings()
    {
        try
        {
            return SettingsFile is null ? BuildSettings.Load() : BuildSettings.Load(File.ReadAllText(SettingsFile));
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            string file = SettingsFile ?? "settings.json";
            throw new LaunchException($"The settings file '{file}' cannot be used: {Reason(exception)}.");
        }
    }

    private static string Reason(Exception exception) => exception.Message.TrimEnd('.');
}
