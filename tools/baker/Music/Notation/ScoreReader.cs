/*
 * Builds a Score in one pass over the lines, each of which Take applies at once to the score or to
 * the reader's own tables of tunes and bands. A name therefore has to be defined before the play
 * line that uses it, and a later definition of the same name replaces the earlier one. A play line
 * copies its tunes into song time through ReadSection, and the chart lines after it belong to that
 * section. The reader serves for one song, because the open tune and the transposition carry over
 * from line to line.
 */
namespace Tonelane.Baker.Music;

/// <summary>Reads the notation that <c>assets/songs/README.md</c> describes.</summary>
public sealed class ScoreReader
{
    private const string Silent = "off";
    private static readonly string[] SectionFlags = ["crash", "mirror"];
    private static readonly string[] SectionOptions = ["band", "energy", "fill", "lanes", "shift"];

    private readonly Score score;
    private readonly Dictionary<string, Tune> tunes = [];
    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> bands = [];
    /// <summary>
    /// Stays open until the next tune line, even past a play line.
    /// </summary>
    private Tune? openTune;
    private int transpose;

    private ScoreReader(string name) => score = new Score(name);

    /// <summary>Reads a song as if the shared patterns stood at its head.</summary>
    public static Score Read(string sharedFile, string songFile)
    {
        var reader = new ScoreReader(Path.GetFileNameWithoutExtension(songFile));
        foreach (SourceLine line in SourceLine.ReadAll(sharedFile).Concat(SourceLine.ReadAll(songFile)))
            reader.Take(line);
        return reader.score;
    }

    private void Take(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "tempo":
                score.Tempo = line.Value;
                break;
            case "beats":
                score.BeatsPerBar = (int)line.Value;
                break;
            case "swing":
                score.Swing = line.Value / 100;
                break;
            case "ease":
                score.Ease = line.Value >= 1 ? line.Value : throw line.Error("an ease below 1 is unfair");
                break;
            case "transpose":
                // Takes effect when a play line is read, so it moves only the sections that come
                // after it.
                transpose = (int)line.Value;
                break;
            case "instrument":
                score.Instruments[line.Name] = new Instrument(line);
                break;
            case "pattern":
                // The words after the name are joined into one row, so spaces between them do not
                // count as steps.
                score.Patterns[line.Name] = new Dictionary<string, string> { [""] = string.Concat(line.Words[1..]) };
                break;
            case "groove":
                score.Patterns[line.Name] = line.Options;
                break;
            case "band":
                bands[line.Name] = line.Options;
                break;
            case "tune":
                // The tune receives the bar length of this moment, so a beats line has to stand
                // above it.
                openTune = tunes[line.Name] = new Tune(score.BarTicks);
                break;
            // Without an open tune the guard fails and the line ends in the default case as an
            // error.
            case "pickup" when openTune is not null:
                openTune.AddPickup(line);
                break;
            case "melody" when openTune is not null:
                openTune.AddMelody(line);
                break;
            case "chords" when openTune is not null:
                openTune.AddChords(line);
                break;
            case "play":
                score.Sections.Add(ReadSection(line));
                break;
            case "chart" when score.Sections.Count > 0:
                score.Sections[^1].Chart.AddRange(line.Words);
                break;
            default:
                throw line.Error($"'{line.Keyword}' has no meaning here");
        }
    }

    private Section ReadSection(SourceLine line)
    {
        int semitones = transpose + line.Integer("shift", 0);
        int end = score.End;
        List<Note> melody = [];
        List<Chord> chords = [];
        foreach (Tune tune in line.Words.Where(word => !SectionFlags.Contains(word)).Select(name => line.Find(tunes, name)))
        {
            tune.Check(line);
            // Tunes follow one another: if the song ends at tick 7680 and the first tune is 3840
            // long, its notes move by 7680 and those of the second by 11520.
            melody.AddRange(tune.Melody.Select(note => note with { Start = note.Start + end, Key = note.Key + semitones }));
            chords.AddRange(tune.Chords.Select(chord => chord.Moved(end, semitones)));
            end += tune.Length;
        }

        // The score's end is still that of the section before, because Take adds this one only
        // after the method returns.
        var section = new Section(line, score.End, end, melody, chords);
        // The band comes first, so that the line's own options can replace a pattern of the band
        // or silence one of its instruments.
        if (line.Options.TryGetValue("band", out string? band))
            Assign(section, line.Find(bands, band));
        Assign(section, line.Options.Where(option => !SectionOptions.Contains(option.Key)));
        return section;
    }

    private void Assign(Section section, IEnumerable<KeyValuePair<string, string>> patterns)
    {
        foreach ((string instrument, string pattern) in patterns)
        {
            // The result is not needed; the call is there to report an unknown instrument, even
            // one that is only being silenced.
            section.Line.Find(score.Instruments, instrument);
            if (pattern == Silent)
                section.Playing.Remove(instrument);
            else
                section.Playing[instrument] = pattern;
        }
    }
}
