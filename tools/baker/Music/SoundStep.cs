/*
 * Renders each sound source to a WAV file. A source holds a length line followed by layer lines;
 * each layer is recorded on its own instrument and set to its level by its peak, then the layers
 * are summed, faded and brought up to the ceiling. One Studio serves all the files in turn.
 */
namespace Tonelane.Baker.Music;

/// <summary>Turns each source in <c>assets/sounds</c> into an interface sound.</summary>
public sealed class SoundStep : IBakeStep
{
    /// <summary>At this tempo a tick lasts one millisecond.</summary>
    private const double Tempo = 60_000.0 / MidiFile.TicksPerBeat;

    private const double CeilingDecibels = -1;
    private const double FadedShare = 0.4;

    public string Name => "sounds";

    public void Bake(Workshop workshop)
    {
        using var studio = new Studio();
        foreach (string file in Directory.GetFiles(workshop.Asset("sounds"), "*.sound").Order())
        {
            string name = Path.GetFileNameWithoutExtension(file);
            if (workshop.Wants(name))
                studio.WriteWav(Record([.. SourceLine.ReadAll(file)], studio), workshop.Data($"Sfx/{name}.wav"));
        }
    }

    private static float[] Record(SourceLine[] lines, Studio studio)
    {
        SourceLine head = lines[0].Keyword == "length" ? lines[0] : throw lines[0].Error("a sound starts with its length");
        // The length is written in milliseconds, so 600 gives 0.6 seconds.
        double seconds = head.Value / 1000;
        float[] mix = Mixing.Sum(lines.Skip(1).Select(line =>
        {
            var instrument = new Instrument(line.Keyword == "layer" ? line : throw line.Error("a layer was expected"));
            float[] layer = studio.Record(instrument, Notes(line), Tempo, seconds);
            // Taking away the measured peak lands the layer on its level: a peak of -9 dB with a
            // level of -3 is raised by 6.
            layer.Amplify(instrument.Level - layer.PeakDecibels());
            return layer;
        }));
        mix.FadeOut(seconds * FadedShare);
        // The peak is measured after the fade, which may have lowered it. Without a gain the peak
        // lands on the ceiling; a gain of 3 lifts it to +2 dB, and Limit then presses the loudest
        // parts back to -1.
        mix.Amplify(CeilingDecibels + head.Number("gain", 0) - mix.PeakDecibels());
        mix.Limit(CeilingDecibels);
        return mix;
    }

    /// <summary>
    /// Ticks are milliseconds at this tempo. With 'at' 100 and 'every' 80 the words start at 100,
    /// 180 and 260; without 'every' they sound together as a chord.
    /// </summary>
    private static IEnumerable<Note> Notes(SourceLine line) => line.Words.Select((word, index) =>
        new Note(line.Integer("at", 0) + index * line.Integer("every", 0), line.Integer("for", 300), Pitch.Parse(word, line)));
}
