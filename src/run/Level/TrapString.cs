namespace Tonelane.Run;

/// <summary>A group of simultaneous notes as text: its time and then each lane code, as in "12.5|0|1|2".</summary>
public static class TrapString
{
    /// <summary>The lane code that names no lane. It marks breaks, gold, moving balls and mystery boxes.</summary>
    public const int Marker = 4;

    private const char Separator = '|';

    public static List<string> FromNotes(IEnumerable<NoteData> track)
    {
        var groups = new List<string>();
        float groupTime = 0;
        foreach (NoteData note in track)
        {
            if (groups.Count == 0 || !Track.Approximately(groupTime, note.timeAppear))
            {
                groupTime = note.timeAppear;
                groups.Add($"{groupTime:G7}");
            }
            groups[^1] += $"{Separator}{note.stringIndex}";
        }
        return groups;
    }

    /// <summary>The times of the markers that do not sound together with the note before them.</summary>
    public static float[] BreakTimes(List<NoteData> easy) =>
    [
        .. easy.Where((note, i) => i == 0 || !Track.Approximately(easy[i - 1].timeAppear, note.timeAppear))
            .Where(note => note.stringIndex == Marker)
            .Select(note => note.timeAppear),
    ];

    public static (float Time, int[] Codes) Parse(string trap)
    {
        string[] fields = trap.Split(Separator);
        return (float.Parse(fields[0]), [.. fields.Skip(1).Select(int.Parse)]);
    }
}
