namespace Tonelane.Engine;

/// <summary>
/// The files that ship with the program. A resource's name is its path in the folder without the extension, so only
/// shipped files can be named. Asking for one that does not exist logs a warning and gives null.
/// </summary>
public sealed class ResourceFolder
{
    public const string MissingWarning = "Missing resource: ";

    private readonly ILookup<string, string> files;
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly Dictionary<string, AudioClip?> sounds = [];

    public ResourceFolder(string root)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        files = Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories)
            .ToLookup(file => Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace('\\', '/'));
    }

    /// <summary>Raised when the game lets go of pictures; the renderer frees those it has not drawn lately.</summary>
    public event Action? UnusedReleased;

    public string Root { get; }

    /// <summary>The address under which a <see cref="WebRequest"/> finds the shipped files, ending in "/".</summary>
    public string PackageAddress => $"jar:file://{Root}!/assets/";

    /// <summary>Every font of the folder "Fonts", the one named "Main" first.</summary>
    public Font Font => field ??= new Font(
        [.. files.Where(file => file.Key.StartsWith("Fonts/", StringComparison.Ordinal))
            .OrderBy(file => file.Key != "Fonts/Main")
            .Select(file => FontFace.Load(file.First()))]);

    public bool Has(string name) => files.Contains(name);

    public string? Text(string name) => Locate(name) is { } file ? File.ReadAllText(file) : null;

    public Texture? Texture(string name)
    {
        if (!textures.TryGetValue(name, out Texture? texture))
            textures[name] = texture = Locate(name) is { } file ? Engine.Texture.FromFile(name, file) : null;
        return texture;
    }

    public AudioClip? Sound(string name)
    {
        if (!sounds.TryGetValue(name, out AudioClip? clip))
            sounds[name] = clip = Locate(name) is { } file ? Audio.Decode(File.ReadAllBytes(file)) : null;
        return clip;
    }

    public void ReleaseUnused() => UnusedReleased?.Invoke();

    /// <summary>What to throw for a resource whose contents cannot be used.</summary>
    public DamagedResourceException Damaged(string name, Exception reason) =>
        new(files[name].FirstOrDefault() ?? Path.Combine(Root, name), reason);

    private string? Locate(string name)
    {
        string? file = files[name].FirstOrDefault();
        if (file is null)
            Log.Warning(MissingWarning + name);
        return file;
    }
}
