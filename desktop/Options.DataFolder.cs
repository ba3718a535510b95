namespace Tonelane.Desktop;

/// <summary>The data folder: kept for this copy alone, and proved writable before anything is played.</summary>
public sealed partial record Options
{
    /// <summary>Room for the save that a first launch writes, which is proved before there is one.</summary>
    public const long NewSaveLength = 2 * 1024;

    private const string LockFile = "game.lock";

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

    // Says what is wrong in a user's words where the system's are those of a programmer.
    private static string Plainly(Exception exception) =>
        FileError.IsReadOnly(exception) ? "it is read-only"
        : FileError.IsDiskFull(exception) ? "there is not enough free space on its disk"
        : Reason(exception);

    // Only the copy that holds the lock may touch the save: the probe below goes through the very draft by which a
    // running copy writes it.
    private FileStream Lock()
    {
        string file = Path.Combine(DataFolder, LockFile);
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

    private LaunchException CannotWriteFolder(Exception exception) =>
        new($"The data folder '{DataFolder}' cannot be written to: {InTheWay() ?? Plainly(exception)}.");

    // Names what stands where the folder or its lock should be, of which the system says only that a path is missing or
    // that access is denied.
    private string? InTheWay()
    {
        string lockFile = Path.Combine(DataFolder, LockFile);
        if (Directory.Exists(lockFile))
            return $"'{lockFile}' is a folder";
        // Here a file, or a link that leads to no folder.
        string? file = Ancestors(DataFolder).FirstOrDefault(File.Exists);
        if (file is null)
            return null;
        string? target = new FileInfo(file).LinkTarget;
        return target is null || LeadsToAFile(file)
            ? $"'{file}' is a file"
            : $"'{file}' is a link to '{target}', which is not there";
    }

    private static bool LeadsToAFile(string link)
    {
        try
        {
            return new FileInfo(link).ResolveLinkTarget(returnFinalTarget: true) is { Exists: true };
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static IEnumerable<string> Ancestors(string? folder)
    {
        for (; folder is not null; folder = Path.GetDirectoryName(folder))
            yield return folder;
    }
}
