namespace Tonelane.Desktop;

/// <summary>Picture files to pixels and back.</summary>
internal static unsafe class Pictures
{
    /// <summary>A PNG or JPEG file as RGBA pixels, which the caller unloads; a damaged file gives one clear pixel.</summary>
    public static Image Decode(byte[] file)
    {
        Image image = Raylib.LoadImageFromMemory(file is [0xFF, ..] ? ".jpg" : ".png", file);
        if (!Raylib.IsImageValid(image))
            return Raylib.GenImageColor(1, 1, Raylib_cs.Color.Blank);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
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
}
