namespace Tonelane.Songs;

public enum NoteDataType { Single, Multi, Slash, Shake }

public enum Difficulty { SuperEasy, Easy, Normal, Advanced, SuperHard, NUM_TYPE }

/// <summary>One note of a song's chart.</summary>
public sealed class NoteData
{
    /// <summary>Seconds from the start of the song.</summary>
    public float timeAppear;

    /// <summary>The MIDI note number.</summary>
    public int nodeID;

    /// <summary>Seconds; 0 for a short note.</summary>
    public float duration;

    /// <summary>The note number within its octave, which is the code that the level builder reads.</summary>
    public int stringIndex;

    public int noteOrder;
    public NoteDataType type;
    public bool isSlash;
    public bool isShake;
    public int numberNoteID;
}
