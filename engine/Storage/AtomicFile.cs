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

    private static string Draft(string path) => path + ".tmp";
}
