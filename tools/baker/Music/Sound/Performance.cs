namespace Tonelane.Baker.Music;

/// <summary>Records a score one instrument at a time, mixes it and brings it to the loudness that all songs share.</summary>
public static class Performance
{
    private const double SongLufs = -15;

    /// <summary>Leaves room for the overshoot that MP3 coding adds.</summary>
    private const double CeilingDecibels = -2;

    /// <summary>The run fades the music out over the three seconds after the last ball.</summary>
    private const double RingSeconds = 3.5;

    private const double FadeSeconds = 1.2;
    private const int VelocitySpread = 3;

    public static float[] Record(Score score, Studio studio)
    {
        double seconds = score.Seconds(score.Melody.Last().Start) + RingSeconds;
        float[] mix = Mixing.Sum(score.Instruments.Select(entry =>
        {
            float[] track = studio.Record(entry.Value, Notes(score, entry.Key), score.Tempo, seconds);
            // Levels are set by measure, since the bank's programs differ widely in loudness.
            track.Amplify(entry.Value.Level - Loudness.Lufs(track));
            return track;
        }));
        mix.FadeOut(FadeSeconds);

        // Limiting takes a little loudness away; the second pass makes it up.
        for (int pass = 0; pass < 2; pass++)
        {
            mix.Amplify(SongLufs - Loudness.Lufs(mix));
            mix.Limit(CeilingDecibels);
        }
        return mix;
    }

    private static IEnumerable<Note> Notes(Score score, string name)
    {
        Instrument instrument = score.Instruments[name];
        var arranger = new Arranger(score, instrument);
        var unevenness = new Random(instrument.Program);
        foreach (Section section in score.Sections)
        {
            if (!section.Playing.TryGetValue(name, out string? pattern))
                continue;
            foreach (Note note in instrument.IsKit ? Drummer.Play(score, section, pattern) : arranger.Play(section, pattern))
            {
                int velocity = (int)(note.Velocity * section.Energy) + unevenness.Next(-VelocitySpread, VelocitySpread + 1);
                yield return score.Swung(note) with { Velocity = velocity };
            }
        }
    }
}
