using System.Text.RegularExpressions;

namespace Tonelane.Baker.Music;

/// <summary>A chord symbol in force from one tick to another. Root and bass are pitch classes.</summary>
public sealed partial record Chord(int Start, int End, int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
    };

    public int Fifth => Root + Intervals[Math.Min(2, Intervals.Length - 1)];

    public static Chord Parse(string symbol, int start, int end, SourceLine line)
    {
        Match match = Symbol().Match(symbol);
        if (!match.Success)
            throw line.Error($"'{symbol}' is no chord");
        int root = Pitch.ClassOf(match.Groups[1].Value);
        int bass = match.Groups[3].Success ? Pitch.ClassOf(match.Groups[3].Value) : root;
        return new Chord(start, end, root, bass, line.Find(Qualities, match.Groups[2].Value));
    }

    public Chord Moved(int ticks, int semitones) =>
        new(Start + ticks, End + ticks, Root + semitones, Bass + semitones, Intervals);

    public bool Holds(int key) => Intervals.Contains(Pitch.AtOrAbove(key - Root, 0));

    /// <summary>The inversion within the octave above a floor. One floor for all chords keeps the voices close.</summary>
    public IEnumerable<int> Voicing(int floor) => Intervals.Select(interval => Pitch.AtOrAbove(Root + interval, floor));

    /// <summary>A tone of the triad spread upwards from its root; step 0 is the root.</summary>
    public int Arpeggio(int step, int floor)
    {
        int tones = Math.Min(3, Intervals.Length);
        return Pitch.AtOrAbove(Root, floor) + Intervals[step % tones] + Pitch.Octave * (step / tones);
    }

    [GeneratedRegex(@"^([A-G][#b]?)(\w*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
