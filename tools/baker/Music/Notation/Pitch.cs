using System.Text.RegularExpressions;

namespace Tonelane.Baker.Music;

/// <summary>Note names as MIDI keys; C4 is middle C, key 60.</summary>
public static partial class Pitch
{
    public const int Octave = 12;

    public static int Parse(string name, SourceLine line)
    {
        Match match = NoteName().Match(name);
        return match.Success
            ? ClassOf(match.Groups[1].Value) + Octave * (int.Parse(match.Groups[2].Value) + 1)
            : throw line.Error($"'{name}' is no note");
    }

    /// <summary>Semitones above C of a letter with an optional sharp or flat.</summary>
    public static int ClassOf(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The lowest key of a pitch class that is not below <paramref name="floor"/>.</summary>
    public static int AtOrAbove(int pitchClass, int floor) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;

    [GeneratedRegex(@"^([A-G][#b]?)(\d)$")]
    private static partial Regex NoteName();
}
