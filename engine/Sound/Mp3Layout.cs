namespace Tonelane.Engine;

/// <summary>What the frame headers of an MPEG layer III file tell without decoding it.</summary>
/// <param name="FrameCount">Sample frames in the whole stream, an encoder's info frame included.</param>
/// <param name="LeadIn">Sample frames that a plain decoder gives before the music's first one.</param>
public readonly record struct Mp3Layout(int SampleRate, int FrameCount, int LeadIn)
{
    private const int DecoderDelay = 529;
    private const int UsualEncoderDelay = 576;

    private static readonly int[] SampleRates = [44100, 48000, 32000];
    private static readonly int[] FullRateKilobits = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];
    private static readonly int[] LowRateKilobits = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160, 0];

    /// <summary>Null when the bytes hold no run of MP3 frames.</summary>
    public static Mp3Layout? Read(ReadOnlySpan<byte> file)
    {
        int start = file is [0x49, 0x44, 0x33, _, _, _, var a, var b, var c, var d, ..] ? 10 + (a << 21 | b << 14 | c << 7 | d) : 0;
        for (; start < file.Length; start++)
        {
            if (Header(file, start) is not { } first)
                continue;
            int count = 0;
            for (int at = start; Header(file, at) is { } frame; at += frame.Bytes)
                count++;
            // A few headers in a row can be chance.
            if (count >= 4)
                return new(first.SampleRate, count * first.Samples, LeadInOf(file.Slice(start, first.Bytes), first.Samples));
        }
        return null;
    }

    private static int LeadInOf(ReadOnlySpan<byte> firstFrame, int samples)
    {
        ReadOnlySpan<byte> head = firstFrame[..Math.Min(44, firstFrame.Length)];
        int tag = Math.Max(head.IndexOf("Xing"u8), head.IndexOf("Info"u8));
        if (tag < 0)
            return UsualEncoderDelay + DecoderDelay;
        int field = tag + 141;
        int stated = field + 1 < firstFrame.Length ? firstFrame[field] << 4 | firstFrame[field + 1] >> 4 : 0;
        return samples + (stated > 0 ? stated : UsualEncoderDelay) + DecoderDelay;
    }

    private static (int SampleRate, int Samples, int Bytes)? Header(ReadOnlySpan<byte> file, int at)
    {
        if (at + 4 > file.Length || file[at] != 0xFF || (file[at + 1] & 0xE6) != 0xE2)
            return null;
        int version = file[at + 1] >> 3 & 3;
        int rateIndex = file[at + 2] >> 2 & 3;
        int kilobits = (version == 3 ? FullRateKilobits : LowRateKilobits)[file[at + 2] >> 4];
        if (version == 1 || rateIndex == 3 || kilobits == 0)
            return null;
        int rate = SampleRates[rateIndex] >> (version == 3 ? 0 : version == 2 ? 1 : 2);
        int samples = version == 3 ? 1152 : 576;
        return (rate, samples, samples * 125 * kilobits / rate + (file[at + 2] >> 1 & 1));
    }
}
