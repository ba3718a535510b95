using System.Buffers.Binary;

namespace Tonelane.Engine;

/// <summary>A picture. The engine knows its size; the renderer decodes it when it is first drawn.</summary>
public sealed class Texture(string name, Vector2 size, Func<byte[]>? read = null)
{
    /// <summary>Plain white, for shapes.</summary>
    public static Texture White { get; } = new("white", Vector2.One);

    public static Texture Black { get; } = new("black", Vector2.One);

    /// <summary>The last part of the resource name, such as "icon_gold".</summary>
    public string Name => name;

    public Vector2 Size => size;

    /// <summary>A PNG or JPEG file's bytes as a picture, or null when they are neither.</summary>
    public static Texture? FromBytes(string name, byte[] file) =>
        Measure(file) is { } size ? new Texture(name, size, () => file) : null;

    /// <summary>The PNG or JPEG file, or null for a picture that the renderer makes itself.</summary>
    public byte[]? ReadFile() => read?.Invoke();

    public override string ToString() => name;

    internal static Texture? FromFile(string name, string path)
    {
        Span<byte> head = stackalloc byte[4096];
        using FileStream stream = File.OpenRead(path);
        Vector2? size = Measure(head[..stream.Read(head)]) ?? Measure(File.ReadAllBytes(path));
        return size is null ? null : new Texture(Path.GetFileName(name), size.Value, () => File.ReadAllBytes(path));
    }

    private static Vector2? Measure(ReadOnlySpan<byte> file)
    {
        if (file.Length >= 24 && file[1..].StartsWith("PNG"u8))
            return new(BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]));
        if (file is not [0xFF, 0xD8, ..])
            return null;
        for (int at = 2; at + 9 <= file.Length; at += 2 + BinaryPrimitives.ReadUInt16BigEndian(file[(at + 2)..]))
        {
            bool isFrameHeader = file[at + 1] is 0xC0 or 0xC1 or 0xC2;
            if (isFrameHeader)
            {
                return new(
                    BinaryPrimitives.ReadUInt16BigEndian(file[(at + 7)..]),
                    BinaryPrimitives.ReadUInt16BigEndian(file[(at + 5)..]));
            }
        }
        return null;
    }
}
