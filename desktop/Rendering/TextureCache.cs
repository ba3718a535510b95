namespace Tonelane.Desktop;

/// <summary>How a picture is read. Its first use decides.</summary>
internal enum Sampling { Scaled, Tiled, FullSize }

/// <summary>The pictures that are on the GPU. Each is loaded when it is first drawn, and again after it was released.</summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>A release waits this many frames, to see what the new scene draws.</summary>
    private const int ReleaseDelay = 3;

    private readonly Dictionary<Texture, Entry> entries = [];
    private long frame;
    private long? releaseAskedAt;

    public TextureCache()
    {
        AdoptPlain(Texture.White, Raylib_cs.Color.White);
        AdoptPlain(Texture.Black, Raylib_cs.Color.Black);
    }

    /// <summary>How many pictures have been decoded and put on the GPU, again after a release too.</summary>
    public long Uploaded { get; private set; }

    /// <summary>The memory that the pictures take on the GPU.</summary>
    public long Bytes =>
        entries.Values.Sum(entry => entry.Gpu.Width * entry.Gpu.Height * 4L * (entry.Gpu.Mipmaps > 1 ? 4 : 3) / 3);

    public Texture2D Get(Texture texture)
    {
        if (!entries.TryGetValue(texture, out Entry? entry))
            entries[texture] = entry = Upload(Decode(texture), Sampling.Scaled);
        entry.LastDrawn = frame;
        return entry.Gpu;
    }

    public bool Has(Texture texture) => entries.ContainsKey(texture);

    /// <summary>Loads several pictures, decoding them side by side.</summary>
    public void Load(IReadOnlyDictionary<Texture, Sampling> wanted)
    {
        foreach ((Texture texture, Task<Image> image) in wanted.Keys.Select(key => (key, Task.Run(() => Decode(key)))).ToArray())
            entries[texture] = Upload(image.Result, wanted[texture]);
    }

    /// <summary>Takes over a picture that cannot be loaded again; it stays until it is removed.</summary>
    public void Adopt(Texture texture, Texture2D gpu) => entries[texture] = new Entry(gpu, IsPinned: true);

    public void Remove(Texture texture)
    {
        if (entries.Remove(texture, out Entry? entry))
            Raylib.UnloadTexture(entry.Gpu);
    }

    public void ReleaseUnused() => releaseAskedAt = frame;

    public void BeginFrame()
    {
        if (++frame - releaseAskedAt is not > ReleaseDelay)
            return;
        foreach ((Texture texture, Entry entry) in entries)
        {
            if (!entry.IsPinned && entry.LastDrawn <= releaseAskedAt)
                Remove(texture);
        }
        releaseAskedAt = null;
    }

    public void Dispose()
    {
        foreach (Texture texture in entries.Keys)
            Remove(texture);
    }

    private static Image Decode(Texture texture) => Pictures.DecodePremultiplied(texture.ReadFile() ?? []);

    private Entry Upload(Image image, Sampling sampling)
    {
        Uploaded++;
        Texture2D gpu = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (sampling != Sampling.FullSize)
            Raylib.GenTextureMipmaps(ref gpu);
        Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(gpu, sampling == Sampling.Tiled ? TextureWrap.Repeat : TextureWrap.Clamp);
        return new Entry(gpu, IsPinned: false);
    }

    private void AdoptPlain(Texture texture, Raylib_cs.Color color)
    {
        Image pixel = Raylib.GenImageColor(1, 1, color);
        Adopt(texture, Raylib.LoadTextureFromImage(pixel));
        Raylib.UnloadImage(pixel);
    }

    private sealed record Entry(Texture2D Gpu, bool IsPinned)
    {
        public long LastDrawn { get; set; }
    }
}
