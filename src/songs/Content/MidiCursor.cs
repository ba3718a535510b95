namespace Tonelane.Songs;

/// <summary>A place in a block of a MIDI file. Reading past the block's end is an <see cref="InvalidDataException"/>.</summary>
internal sealed class MidiCursor(byte[] block)
{
    private int index;

    public bool IsAtEnd => index >= block.Length;

    public static InvalidDataException CutShort() => new("The data ends too early.");

    public byte Peek() => IsAtEnd ? throw CutShort() : block[index];

    public byte TakeByte() => Take(1)[0];

    public ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > block.Length - index)
            throw CutShort();
        index += count;
        return block.AsSpan(index - count, count);
    }

    /// <summary>Moves past a chunk's name when that is what follows.</summary>
    public bool TakeMark(ReadOnlySpan<byte> mark) => block.AsSpan(index).StartsWith(mark) && Take(mark.Length).Length > 0;

    public uint TakeNumber()
    {
        uint value = BinaryContentFile.ReadDeltaTime(block, index, out ushort length);
        index += length;
        return value;
    }
}
