using Rgba = Raylib_cs.Color;

namespace Tonelane.Desktop;

/// <summary>Picture files to pixels and back.</summary>
internal static unsafe class Pictures
{
    /// <summary>A PNG or JPEG file as RGBA pixels, which the caller unloads; a damaged file gives one clear pixel.</summary>
    public static Image Decode(byte[] file)
    {
        Image image = Read(file);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        return image;
    }

    /// <summary>A PNG or JPEG file as pixels for the GPU, which the caller unloads. Works on any thread.</summary>
    /// <remarks>Raylib's own premultiplying goes through floats, and takes longer than the decoding.</remarks>
    public static Image DecodePremultiplied(byte[] file)
    {
        Image image = Read(file);
        if (image.Format == PixelFormat.UncompressedR8G8B8)
            return image;
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        foreach (ref Rgba pixel in new Span<Rgba>(image.Data, image.Width * image.Height))
            pixel = new Rgba(pixel.R * pixel.A / 255, pixel.G * pixel.A / 255, pixel.B * pixel.A / 255, (int)pixel.A);
        return image;
    }

    public static byte[]? EncodePng(Image image)
    {
        int length;
        fixed (byte* type = ".png\0"u8)
        {
            byte* file = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
            byte[]? bytes = file is null ? null : new Span<byte>(file, length).ToArray();
            Raylib.MemFree(file);
            return bytes;
        }
    }

    private static Image Read(byte[] file)
    {
        Image image = Raylib.LoadImageFromMemory(file is [0xFF, ..] ? ".jpg" : ".png", file);
        return Raylib.IsImageValid(image) ? image : Raylib.GenImageColor(1, 1, Rgba.Blank);
    }
}
