namespace Tonelane.Songs;

/// <summary>What the file browser asks of the file system.</summary>
public static class Ultilities
{
    /// <summary>The storage roots that the platform reports, joined by "|".</summary>
    public static string GetAndroidExternalStoragePath() => SuperpoweredSDK.AndroidSdCardPath();

    /// <summary>Null for a folder at the top.</summary>
    public static string? GetParentFolder(string path) =>
        Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)));

    public static bool CanReadDirectory(string path)
    {
        try
        {
            _ = Directory.EnumerateDirectories(path).Any();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>A folder's full path in the form in which folders are compared: with "/" only, and one at the end.</summary>
    public static string AsFolder(string path) =>
        Path.GetFullPath(path).Replace(Path.DirectorySeparatorChar, '/').TrimEnd('/') + "/";

    /// <summary>Cuts a text that is longer than a length, and marks the cut.</summary>
    public static string Shorten(string text, int length) => text.Length > length ? text[..length] + "..." : text;
}
