using System.Numerics;

namespace Tonelane.Baker.World;

/// <summary>A bitmap in memory. Colours go in and out as red, green, blue and alpha from 0 to 1, premultiplied.</summary>
public sealed class Picture(int width, int height, byte[] bytes)
{
    private const int Channels = 4;
    private const string JpegQuality = "88";

    public static Picture FromSvg(string file, int width, int height)
    {
        using var png = new ScratchFile();
        using var raw = new ScratchFile();
        Workshop.Run("rsvg-convert", "-w", $"{width}", "-h", $"{height}", "-o", png.Path, file);
        Workshop.Run("convert", $"png:{png.Path}", "-depth", "8", $"rgba:{raw.Path}");
        return new Picture(width, height, File.ReadAllBytes(raw.Path));
    }

    /// <summary>Asks for the colour at points from (0, 0), top left, to (1, 1), on a grid of samples within each pixel.</summary>
    public static Picture Paint(int width, int height, int samplesPerSide, Func<Vector2, Vector4> colourAt)
    {
        byte[] bytes = new byte[width * height * Channels];
        int samples = samplesPerSide * samplesPerSide;
        Parallel.For(0, width * height, pixel =>
        {
            var corner = new Vector2(pixel % width, pixel / width);
            Vector4 sum = Vector4.Zero;
            for (int i = 0; i < samples; i++)
            {
                Vector2 offset = new Vector2(i % samplesPerSide + 0.5f, i / samplesPerSide + 0.5f) / samplesPerSide;
                sum += colourAt((corner + offset) / new Vector2(width, height));
            }

            Vector4 straight = sum.W > 0 ? (sum / sum.W) with { W = sum.W / samples } : Vector4.Zero;
            for (int channel = 0; channel < Channels; channel++)
                bytes[pixel * Channels + channel] = (byte)MathF.Round(Math.Clamp(straight[channel], 0, 1) * byte.MaxValue);
        });
        return new Picture(width, height, bytes);
    }

    /// <summary>The interpolated colour at a point from (0, 0) to (1, 1); the edges extend outwards.</summary>
    public Vector4 Sample(float u, float v)
    {
        float x = u * width - 0.5f;
        float y = v * height - 0.5f;
        int left = (int)MathF.Floor(x);
        int top = (int)MathF.Floor(y);
        Vector4 upper = Vector4.Lerp(Pixel(left, top), Pixel(left + 1, top), x - left);
        Vector4 lower = Vector4.Lerp(Pixel(left, top + 1), Pixel(left + 1, top + 1), x - left);
        return Vector4.Lerp(upper, lower, y - top);
    }

    /// <summary>Writes a JPEG or a PNG, as the extension says. The same pixels always give the same file.</summary>
    public void Save(string file)
    {
        using var raw = new ScratchFile();
        File.WriteAllBytes(raw.Path, bytes);
        string[] format = Path.GetExtension(file) == ".jpg"
            ? ["-quality", JpegQuality, "-sampling-factor", "1x1", file]
            : ["-quality", "95", $"png32:{file}"];
        Workshop.Run("convert", ["-size", $"{width}x{height}", "-depth", "8", $"rgba:{raw.Path}", "-strip", .. format]);
    }

    /// <summary>Writes a PNG of at most 256 colours: much smaller, and as good for a picture of few hues.</summary>
    public void SaveWithPalette(string file)
    {
        Save(file);
        Workshop.Run("pngquant", "--force", "--strip", "--speed", "1", "--output", file, file);
    }

    private Vector4 Pixel(int x, int y)
    {
        int at = (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * Channels;
        float alpha = bytes[at + 3] / (float)byte.MaxValue;
        return new Vector4(bytes[at], bytes[at + 1], bytes[at + 2], byte.MaxValue) * (alpha / byte.MaxValue);
    }

    private sealed class ScratchFile : IDisposable
    {
        public string Path { get; } = System.IO.Path.GetTempFileName();

        public void Dispose() => File.Delete(Path);
    }
}
