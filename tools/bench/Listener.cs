using System.Runtime.InteropServices;

namespace Tonelane.Bench;

/// <summary>
/// Records what the sound card plays, and finds by correlation which moment of the song was heard at each moment of the
/// run. It trusts nothing that the game says about its music.
/// </summary>
internal sealed class Listener : IDisposable
{
    private const int Rate = Mixer.SampleRate;
    private const int LongestRecording = 240 * Rate;

    /// <summary>The song is compared in pieces of this many seconds, each searched for this far to either side.</summary>
    private const double Piece = 0.2;

    /// <summary>Sound is compared at a quarter of its rate.</summary>
    private const int Thinning = 4;
    private const float Silence = 1e-4f;

    private readonly Process recorder;
    private readonly Thread reader;
    private readonly short[] recording = GC.AllocateUninitializedArray<short>(LongestRecording);
    private readonly List<(double At, float SongTime)> pieces = new(2000);
    private (double At, float SongTime)? openPiece;

    /// <summary>When the first sample was played. No block arrives early, so the promptest of them tells.</summary>
    private double beganAt = double.MaxValue;

    public Listener()
    {
        string[] options = ["--device=null.monitor", "--format=s16le", $"--rate={Rate}", "--channels=1", "--latency-msec=5"];
        recorder = Process.Start(new ProcessStartInfo("parec", options) { RedirectStandardOutput = true })!;
        reader = new Thread(Read);
        reader.Start();
    }

    /// <summary>To be told each frame's start and run clock; null while the run stands still.</summary>
    public void Note(long timestamp, float? songTime)
    {
        double at = Seconds(timestamp);
        if (songTime is not null && openPiece is { } open && at - open.At >= Piece)
        {
            pieces.Add(open);
            openPiece = null;
        }
        openPiece = songTime is null ? null : openPiece ?? (at, songTime.Value);
    }

    /// <summary>Ends the recording and gives the largest gap between the run clock and the music, in seconds.</summary>
    public double LargestGap(AudioClip music)
    {
        Dispose();
        float[] song = Thin(Render(music));
        float[] heard = Thin([.. recording.Select(sample => sample / 32768f)]);
        int length = Index(Piece);
        var gaps = new List<double>();
        foreach ((double at, float songTime) in pieces.Where(piece => Index(piece.SongTime + 2 * Piece) < song.Length))
        {
            int due = Index(songTime);
            int heardAt = Index(at - beganAt);
            if (Dot(song.AsSpan(due, length), song.AsSpan(due, length)) / length < Silence)
                continue;
            int found = Enumerable.Range(due - length, 2 * length).Where(start => start >= 0)
                .MaxBy(start => Likeness(heard.AsSpan(heardAt, length), song.AsSpan(start, length)));
            gaps.Add(Math.Abs(found - due) * (double)Thinning / Rate);
            if (gaps[^1]>0.012) Console.Error.WriteLine($"DBG gap {songTime} {(found-due)*4/44.1}");
        }
        Figures.Remark($"{gaps.Count} pieces of the song were heard, the median one {gaps.Percentile(50) * 1000:0.0} ms off the run clock.");
        return gaps.Max();
    }

    public void Dispose()
    {
        recorder.Kill();
        reader.Join();
    }

    private static double Seconds(long timestamp) => Stopwatch.GetElapsedTime(0, timestamp).TotalSeconds;

    private static int Index(double seconds) => (int)(seconds * Rate / Thinning);

    private static float[] Thin(float[] samples) => [.. samples.Chunk(Thinning).Select(chunk => chunk.Average())];

    private static float[] Render(AudioClip clip)
    {
        var mixer = new Mixer(new SoundCard());
        AudioSource source = mixer.CreateSource();
        source.Clip = clip;
        source.Play();
        var frames = new Vector2[(int)(clip.Length * Rate)];
        mixer.Fill(frames);
        return [.. frames.Select(frame => (frame.X + frame.Y) / 2)];
    }

    private static float Likeness(ReadOnlySpan<float> heard, ReadOnlySpan<float> song) =>
        Dot(heard, song) / MathF.Sqrt(Dot(song, song) + Silence);

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        Vector<float> sum = default;
        for (int i = 0; i + Vector<float>.Count <= a.Length; i += Vector<float>.Count)
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        return Vector.Sum(sum);
    }

    private void Read()
    {
        Span<byte> bytes = MemoryMarshal.AsBytes(recording.AsSpan());
        for (int filled = 0, count; (count = recorder.StandardOutput.BaseStream.Read(bytes[filled..])) > 0;)
        {
            filled += count;
            beganAt = Math.Min(beganAt, Seconds(Stopwatch.GetTimestamp()) - (double)filled / sizeof(short) / Rate);
        }
    }
}
