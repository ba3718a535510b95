using static Tonelane.Songs.BinaryContentHelper;

namespace Tonelane.Songs;

/// <summary>Picks one difficulty's notes out of a MIDI file, in which each difficulty owns a band of note numbers.</summary>
public static class ContentNoteGenerator
{
    /// <summary>The road is planned for the whole song at once, so a later note can only come from a damaged file.</summary>
    public const float LongestSongSeconds = 3600;

    private const int LongestShortNoteTicks = 86;
    private const int NotesPerOctave = 12;

    private static readonly byte[] lowestNotes = [60, 72, 84, 96, 120];
    private static readonly byte[] highestNotes = [64, 76, 88, 102, 124];

    /// <summary>Reports the notes in the order of their ends. Only an empty file goes to <paramref name="OnError"/>.</summary>
    /// <exception cref="InvalidDataException">The file is not a playable chart.</exception>
    public static void GenerateNotes(
        byte[]? source,
        Difficulty difficulty,
        Action<float, List<NoteData>>? OnProgress,
        Action<List<NoteData>>? OnComplete,
        Action<string>? OnError)
    {
        if (source is null or [])
        {
            Log.Warning("Trying to parse note data from empty MIDI content, stopping progress...");
            OnError?.Invoke("MIDI file is empty");
            return;
        }
        List<NoteData> notes = PairNotes(new BinaryContentFile(source), difficulty);
        OnProgress?.Invoke(1, notes);
        OnComplete?.Invoke(notes);
    }

    /// <summary>A note outside every band is an easy one.</summary>
    public static Difficulty GetSuitableDifficulty(byte note)
    {
        for (int band = 0; band < lowestNotes.Length; band++)
        {
            if (lowestNotes[band] <= note && note <= highestNotes[band])
                return (Difficulty)band;
        }
        return Difficulty.Easy;
    }

    private static List<NoteData> PairNotes(BinaryContentFile file, Difficulty difficulty)
    {
        var tempos = new TempoMap(file);
        BinaryContentTrack merged = file.CombinedTrack ?? throw new InvalidDataException("A chart needs at least two tracks.");
        var sounding = new Dictionary<byte, Stack<ulong>>();
        var notes = new List<NoteData>();
        foreach (BinaryContentEvent each in merged.midiEvents)
        {
            byte key = each.parameter1;
            if (!sounding.TryGetValue(key, out Stack<ulong>? starts))
                sounding[key] = starts = [];
            if (each.midiChannelEvent == MidiChannelEvent.Note_On)
                starts.Push(each.deltaTimeFromStart);
            else if (each.midiChannelEvent == MidiChannelEvent.Note_Off && starts.TryPop(out ulong start)
                && GetSuitableDifficulty(key) == difficulty)
                notes.Add(MakeNote(key, start, each.deltaTimeFromStart, tempos, notes.Count));
        }
        return notes;
    }

    private static NoteData MakeNote(byte key, ulong start, ulong end, TempoMap tempos, int order)
    {
        if (tempos.Seconds(end) > LongestSongSeconds)
            throw new InvalidDataException("A note lies beyond the longest song that can be played.");
        float duration = end - start > LongestShortNoteTicks ? tempos.Seconds(start, end) : 0;
        return new NoteData
        {
            timeAppear = tempos.Seconds(start),
            nodeID = key,
            duration = duration,
            stringIndex = key % NotesPerOctave,
            noteOrder = order,
            type = duration > 0 ? NoteDataType.Multi : NoteDataType.Single,
        };
    }
}
