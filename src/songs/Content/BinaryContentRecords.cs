using static Tonelane.Songs.BinaryContentHelper;

namespace Tonelane.Songs;

/// <summary>The header chunk of a MIDI file.</summary>
public sealed class BinaryContentHeader
{
    public int deltaTicksPerQuarterNote;
    public MidiFormat MidiFormat;
    public MidiTimeFormat TimeFormat;

    /// <summary>An unknown format is passed over.</summary>
    public void setMidiFormat(int format)
    {
        if (Enum.IsDefined((MidiFormat)format))
            MidiFormat = (MidiFormat)format;
    }
}

/// <summary>One track of a MIDI file, or all of them merged.</summary>
public sealed class BinaryContentTrack
{
    /// <summary>Counts every note-on status, also those that end a note.</summary>
    public uint notesPlayed;

    /// <summary>In ticks.</summary>
    public ulong totalTime;

    public byte[] programs = [0];
    public byte[] drumPrograms = [0];
    public BinaryContentEvent[] midiEvents = [];
    public string? trackName;
    public string? lyricText;
    public string? markerText;
}

/// <summary>A channel message or a meta event; one of neither kind was read and passed over.</summary>
public sealed class BinaryContentEvent
{
    /// <summary>Ticks since the event before: in its own track, and after a merge in the merged one.</summary>
    public uint sampleTime;

    public uint deltaTime;
    public ulong deltaTimeFromStart;
    public MidiMetaEvent midiMetaEvent;
    public MidiChannelEvent midiChannelEvent;
    public object?[] Parameters = new object?[5];
    public byte parameter1;
    public byte parameter2;
    public byte channel;

    public bool isChannelEvent() => midiMetaEvent == MidiMetaEvent.None;
}
