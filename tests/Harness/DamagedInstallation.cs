namespace Tonelane.Tests;

/// <summary>
/// The installed program with one of its files damaged, in a folder of its own that goes with the object. The program's
/// own files are copied, so that it runs from there; the shipped resources are links, but for the damaged one.
/// </summary>
public sealed class DamagedInstallation : IDisposable
{
    /// <param name="file">The damaged file's path in the installation, such as "data/Texts/shopconfig.csv".</param>
    public DamagedInstallation(string file, Func<byte[], byte[]> damage)
    {
        string installed = AppContext.BaseDirectory;
        foreach (string each in Directory.EnumerateFiles(installed, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(installed, each);
            string copy = Path.Combine(Folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (name == file)
                File.WriteAllBytes(copy, damage(File.ReadAllBytes(each)));
            else if (Path.GetDirectoryName(name) is "")
                File.Copy(each, copy);
            else
                File.CreateSymbolicLink(copy, each);
        }
        Assert.True(File.Exists(Path.Combine(Folder, file)), $"The program has no file {file} to damage.");
    }

    /// <summary>Damages a text.</summary>
    public DamagedInstallation(string file, Func<string, string> damage)
        : this(file, bytes => System.Text.Encoding.UTF8.GetBytes(damage(System.Text.Encoding.UTF8.GetString(bytes))))
    {
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tonelane-installed-").FullName;

    /// <summary>The shipped resources.</summary>
    public string Data => Path.Combine(Folder, "data");

    public string PathOf(string file) => Path.Combine(Folder, file);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
