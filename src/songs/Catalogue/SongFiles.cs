namespace Tonelane.Songs;

/// <summary>Names the two files of a song, given by its <see cref="Song.Path"/>.</summary>
public static class SongFiles
{
    public const string Folder = "Songs";
    public const string mp3Ext = ".mp3";
    public const string binExt = ".bin";

    public static string Stem(string songPath) => songPath.Replace(mp3Ext, "");

    /// <summary>The file in the player's cache.</summary>
    public static string Local(string songPath, string extension) => $"{DataFolder}/{Folder}/{Stem(songPath)}{extension}";

    /// <summary>True for a file of the cache that is, byte for byte, the copy of it that ships with the game.</summary>
    public static bool IsShipped(string localFile)
    {
        string shipped = Path.Join(Resources.Root, Folder, Path.GetFileName(localFile));
        return File.Exists(localFile) && File.Exists(shipped) && Guard.Try(
            () => File.ReadAllBytes(shipped).AsSpan().SequenceEqual(File.ReadAllBytes(localFile)), fallback: false);
    }

    /// <summary>
    /// False, and logged, for a path that could name a file outside the cache or that holds one of the save's separators.
    /// </summary>
    public static bool Admit(string songPath)
    {
        bool isSafe = Stem(songPath).Length > 0 && !songPath.Any(each => char.IsControl(each) || "/\\:,|".Contains(each));
        if (!isSafe)
            Log.Warning($"The song '{songPath}' is left out: its path is not a plain file name");
        return isSafe;
    }
}
