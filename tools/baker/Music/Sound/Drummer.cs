/*
 * Reads the drum rows of a groove bar by bar and yields a note for each stroke. The section's last
 * bar takes its rows from the fill, if there is one, and a crash may be added on the first tick.
 * Notes come out drum by drum within a bar, so they are not in order of time.
 */
namespace Tonelane.Baker.Music;

/// <summary>Works out the strokes of a drum kit from a section's groove, fill and crash.</summary>
public static class Drummer
{
    private const int StrokeTicks = MidiFile.TicksPerBeat / 4;

    /// <summary>The General MIDI key of each drum, and the velocity of an accent at which it sits well in the kit.</summary>
    private static readonly Dictionary<string, (int Key, int Velocity)> Drums = new()
    {
        ["kick"] = (36, 116),
        ["rim"] = (37, 96),
        ["snare"] = (38, 108),
        ["clap"] = (39, 96),
        ["hat"] = (42, 94),
        ["lowtom"] = (43, 90),
        ["open"] = (46, 82),
        ["midtom"] = (47, 94),
        ["hightom"] = (50, 96),
        ["crash"] = (49, 80),
        ["ride"] = (51, 80),
        ["tambourine"] = (54, 66),
        ["conga"] = (63, 84),
        ["shaker"] = (70, 70),
        ["sleigh"] = (83, 96),
    };

    /// <summary>
    /// The share of a drum's accent velocity that each symbol gets: an 'x' on the snare gives 108 *
    /// 0.78, cut to 84. A '.' is a rest and is filtered out before the lookup.
    /// </summary>
    private static readonly Dictionary<string, double> Strokes = new() { ["X"] = 1, ["x"] = 0.78, ["o"] = 0.55 };

    public static IEnumerable<Note> Play(Score score, Section section, string groove)
    {
        SourceLine line = section.Line;
        if (section.Crashes)
            yield return Stroke(line, "crash", section.Start, 'X');
        foreach ((int bar, int start) in score.BarStarts(section).Index())
        {
            bool isLast = start + score.BarTicks == section.End;
            foreach ((string drum, string row) in line.Find(score.Patterns, isLast ? section.Fill ?? groove : groove))
            {
                string[] bars = row.Split('|');
                // Each row repeats at its own length, so a two-bar hat can run over a one-bar
                // kick. The bar is counted from the section's start in a fill too: the eighth bar
                // takes the second half of a two-bar fill.
                foreach ((int tick, char symbol) in score.Steps(bars[bar % bars.Length], start).Where(step => step.Symbol != '.'))
                    yield return Stroke(line, drum, tick, symbol);
            }
        }
    }

    private static Note Stroke(SourceLine line, string drum, int tick, char symbol)
    {
        (int key, int velocity) = line.Find(Drums, drum);
        return new Note(tick, StrokeTicks, key, (int)(velocity * line.Find(Strokes, symbol.ToString())));
    }
}
