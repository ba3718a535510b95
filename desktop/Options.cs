using Tonelane.Core;

namespace Tonelane.Desktop;

/// <summary>The command line.</summary>
public sealed record Options(string DataFolder, string? SettingsFile = null, bool WantsHelp = false)
{
    public const string Help = """
        Tonelane: steer a ball down a winding road in time with a song.

        Usage: Tonelane [--data-dir DIR] [--settings FILE]

          --data-dir DIR    where the save, the songs and the log are kept
          --settings FILE   a JSON object laid over the shipped settings.json
          --help            show this text

        Drag with the left mouse button to steer. Esc pauses or goes back.
        """;

    /// <summary>Room for the save that a first launch writes, which is proved before there is one.</summary>
    public const long NewSaveLength = 2 * 1024;

    public static Options Parse(ReadOnlySpan<string> arguments)
    {
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new Options(Path.Combine(home, TonelaneGame.Title));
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

    /// <summary>
    /// Keeps other copies of the game, which would overwrite this one's save, out of the data folder, then proves that
    /// this one can write its save there. The system drops the lock however the process ends.
    /// </summary>
    public IDisposable LockDataFolder()
    {
        FileStream held = Lock();
        try
        {
            CheckDataFolder();
            return held;
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    private static string Reason(Exception exception) => exception.Message.TrimEnd('.');

    // Says what is wrong in a user's words where the system's are those of a programmer.
    private static string Plainly(Exception exception) =>
        FileError.IsReadOnly(exception) ? "it is read-only"
        : FileError.IsDiskFull(exception) ? "there is not enough free space on its disk"
        : Reason(exception);

    // Only the copy that holds the lock may touch the save: the probe below goes through the very draft by which a
    // running copy writes it.
    private FileStream Lock()
    {
        string file = Path.Combine(DataFolder, "game.lock");
        try
        {
            Directory.CreateDirectory(DataFolder);
            return File.Open(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (FileError.IsHeldElsewhere(exception))
        {
            throw new LaunchException($"The data folder '{DataFolder}' is in use by another copy of the game.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw CannotWriteFolder(exception);
        }
    }

    // Better to refuse now than to let somebody play for an hour and keep nothing.
    private void CheckDataFolder()
    {
        try
        {
            File.Create(Path.Combine(DataFolder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw CannotWriteFolder(exception);
        }
        string save = Path.Combine(DataFolder, Runtime.PreferencesFile);
        try
        {
            AtomicFile.Probe(save, NewSaveLength);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The save '{save}' cannot be written: {Plainly(exception)}.");
        }
    }

    private LaunchException CannotWriteFolder(Exception exception)
    {
        // A file where a folder of the path should be is named, since the system only says that the path is not found.
        string? file = Ancestors(DataFolder).FirstOrDefault(File.Exists);
        string reason = file is not null ? $"'{file}' is a file" : Plainly(exception);
        return new LaunchException($"The data folder '{DataFolder}' cannot be written to: {reason}.");
    }

    private static IEnumerable<string> Ancestors(string? folder)
    {
        for (; folder is not null; folder = Path.GetDirectoryName(folder))
            yield return folder;
    }
}
