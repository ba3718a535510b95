using System.Text;

namespace Tonelane.Engine;

/// <summary>Writes files so that a crash at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes) => WriteAll((path, bytes));

    /// <summary>Replaces none of the files until all of them have been written in full.</summary>
    public static void WriteAll(params (string Path, byte[] Bytes)[] files)
    {
        try
        {
            foreach ((string path, byte[] bytes) in files)
            {
                using FileStream stream = File.Create(Draft(path));
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            foreach ((string path, _) in files)
                File.Move(Draft(path), path, overwrite: true);
        }
        finally
        {
            foreach (string draft in files.Select(file => Draft(file.Path)).Where(File.Exists))
                File.Delete(draft);
        }
    }

    /// <summary>
    /// Throws what a write of the file would meet, as far as can be known without writing it: the file itself is left
    /// as it is, and nothing is left beside it. The draft is written as long as the file is now, or as
    /// <paramref name="newLength"/> where there is none yet, so that a disk too full for it is found now. Whoever else
    /// may write the file must be kept out meanwhile: the draft is the one their write goes through.
    /// </summary>
    public static void Probe(string path, long newLength)
    {
        // A move can put a file in place of a file, not of a folder.
        if (Directory.Exists(path))
            throw new IOException("it is a folder");
        string draft = Draft(path);
        if (Directory.Exists(draft))
            throw new IOException($"'{draft}' is a folder");
        long length = File.Exists(path) ? new FileInfo(path).Length : newLength;
        using (FileStream stream = File.Create(draft, 1, FileOptions.DeleteOnClose))
        {
            stream.Write(new byte[length]);
            stream.Flush(flushToDisk: true);
        }
        // Windows refuses to move a file over a read-only one; elsewhere the folder's permission, proved above, decides.
        if (OperatingSystem.IsWindows() && File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly))
            throw new UnauthorizedAccessException("it is read-only");
    }

    private static string Draft(string path) => path + ".tmp";
}
