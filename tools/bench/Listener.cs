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
    private const int Slice = 256;
    private const float Silence = 1e-4f;

    private readonly Process recorder;
    private readonly Thread reader;
    private readonly short[] recording = GC.AllocateUninitializedArray<short>(LongestRecording);
    private readonly List<(double At, float SongTime)> pieces = new(2000);

    /// <summary>For each block of the recording: when it arrived, and the seconds recorded up to its end.</summary>
    private readonly List<(double At, double Recorded)> arrivals = new(100_000);
    private (double At, float SongTime)? openPiece;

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

    /// <summary>Pieces of the song that the card did not play, as it does while its thread is held: it ran dry.</summary>
    public int DryPieces { get; private set; }

    /// <summary>
    /// Ends the recording and gives the gap between the run clock and the music, in seconds, at each song time that was
    /// heard: above 0 when the music is ahead.
    /// </summary>
    public List<(float SongTime, double Gap)> Gaps(AudioClip music)
    {
        Dispose();
        float[] song = Thin(Render(music));
        float[] heard = Thin([.. recording.Select(sample => sample / 32768f)]);
        int length = Index(Piece);
        var gaps = new List<(float SongTime, double Gap)>();
        foreach ((double at, float songTime) in pieces.Where(piece => Index(piece.SongTime + 2 * Piece) < song.Length))
        {
            int due = Index(songTime);
            int heardAt = Index(RecordedAt(at));
            if (Dot(song.AsSpan(due, length), song.AsSpan(due, length)) / length < Silence)
                continue;

            // A dry card plays nothing, which is not a gap; a quiet stretch of the song is far louder than this.
            if (Dot(heard.AsSpan(heardAt, length), heard.AsSpan(heardAt, length)) / length < Silence * Silence)
            {
                DryPieces++;
                continue;
            }
            int found = Enumerable.Range(due - length, 2 * length).Where(start => start >= 0)
                .MaxBy(start => Likeness(heard.AsSpan(heardAt, length), song.AsSpan(start, length)));
            gaps.Add((songTime, (found - due) * (double)Thinning / Rate));
        }
        return gaps;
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

    /// <summary>Compared slice by slice, each at its own loudness, so that a fade-in does not mislead it.</summary>
    private static float Likeness(ReadOnlySpan<float> heard, ReadOnlySpan<float> song)
    {
        float sum = 0;
        for (int at = 0; at + Slice <= heard.Length; at += Slice)
        {
            ReadOnlySpan<float> a = heard.Slice(at, Slice);
            ReadOnlySpan<float> b = song.Slice(at, Slice);
            sum += Dot(a, b) / MathF.Sqrt(Dot(a, a) * Dot(b, b) + float.Epsilon);
        }
        return sum;
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        Vector<float> sum = default;
        for (int i = 0; i + Vector<float>.Count <= a.Length; i += Vector<float>.Count)
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        return Vector.Sum(sum);
    }

    /// <summary>The place in the recording that played at a moment. No block arrives early, so the promptest tells.</summary>
    private double RecordedAt(double at) =>
        at - arrivals.Where(block => Math.Abs(block.At - at) < 1).Min(block => block.At - block.Recorded);

    private void Read()
    {
        Span<byte> bytes = MemoryMarshal.AsBytes(recording.AsSpan());
        for (int filled = 0, count; (count = recorder.StandardOutput.BaseStream.Read(bytes[filled..])) > 0;)
        {
            filled += count;
            arrivals.Add((Seconds(Stopwatch.GetTimestamp()), (double)filled / sizeof(short) / Rate));
        }
    }
}
