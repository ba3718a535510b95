/*
 * Reads a MIDI file into a header and tracks, and merges the tracks by time when asked. The
 * constructor passes one cursor through Read, which takes the header fields and then the track
 * chunks in file order, so the order of the steps must stay. ReadTrack cuts out each chunk and
 * leaves its events to MidiTrackReader. The merge waits for CombinedTrack or CombineTracks, and it
 * reuses the tracks' own event objects, so it changes what the tracks show as well.
 */
using System.Buffers.Binary;
using static Tonelane.Songs.BinaryContentHelper;

namespace Tonelane.Songs;

/// <summary>A Standard MIDI File.</summary>
public sealed class BinaryContentFile
{
    private const uint MicrosecondsPerMinute = 60_000_000;
    /// <summary>
    /// Four bytes of seven bits give at most 268,435,455, so a number that was read also fits an
    /// int.
    /// </summary>
    private const int LongestNumber = 4;
    private const int FramesFlag = 0x8000;
    private const uint HeaderLength = 6;

    public uint BPM = 120;
    public uint MPQN = 500_000;
    public BinaryContentTrack[] tracks = [];
    public BinaryContentTrack? combinedTrack;

    private readonly BinaryContentHeader mheader = new();

    /// <exception cref="InvalidDataException">The file cannot be read; the inner exception says why.</exception>
    public BinaryContentFile(byte[] byteArray)
    {
        try
        {
            Read(new MidiCursor(byteArray));
        }
        catch (InvalidDataException cause)
        {
            throw new InvalidDataException("Midi Failed to Load!", cause);
        }
    }

    public BinaryContentHeader MidiHeader => mheader;

    public uint MicroSecondsPerQuarterNote
    {
        get => MPQN;
        // The division drops the fraction: 500,000 gives 120, but 700,000 gives 85. Reading a file
        // does not come through here, so its tempo events leave both fields at their defaults.
        set => (MPQN, BPM) = (value, MicrosecondsPerMinute / value);
    }

    /// <summary>Null for a file with fewer than two tracks.</summary>
    public BinaryContentTrack? CombinedTrack
    {
        get
        {
            if (combinedTrack is null)
                CombineTracks();
            return combinedTrack;
        }
    }

    public static int GetChannel(byte statusbyte) => statusbyte & 0x0F;

    /// <summary>Reads a variable-length number: seven bits a byte, ended by a byte whose top bit is clear.</summary>
    public static uint ReadDeltaTime(byte[] data, int currentIndex, out ushort numOfBytes)
    {
        uint value = 0;
        for (numOfBytes = 1; numOfBytes <= LongestNumber; numOfBytes++)
        {
            byte next = currentIndex < data.Length ? data[currentIndex++] : throw MidiCursor.CutShort();
            // The bytes 0x81 0x48 give 1, then 1 << 7 | 0x48 = 200, with numOfBytes at 2.
            value = value << 7 | (next & 0x7Fu);
            if (next < 0x80)
                return value;
        }
        throw new InvalidDataException("Invalid Var Int");
    }

    /// <summary>Merges the tracks by time; at equal ticks an earlier track's events come first.</summary>
    public void CombineTracks()
    {
        if (tracks.Length < 2)
            return;
        combinedTrack = new BinaryContentTrack
        {
            programs = [.. tracks.SelectMany(track => track.programs).Distinct()],
            drumPrograms = [.. tracks.SelectMany(track => track.drumPrograms).Distinct()],
            notesPlayed = (uint)tracks.Sum(track => track.notesPlayed),
            midiEvents = [.. tracks.SelectMany(track => track.midiEvents).OrderBy(each => each.deltaTimeFromStart)],
        };
        // totalTime starts at 0 and holds the tick of the event before, so ticks 0, 96, 96, 240
        // give sampleTime 0, 96, 0, 144. deltaTime still holds the distance within the event's own
        // track.
        foreach (BinaryContentEvent each in combinedTrack.midiEvents)
        {
            each.sampleTime = (uint)(each.deltaTimeFromStart - combinedTrack.totalTime);
            combinedTrack.totalTime = each.deltaTimeFromStart;
        }
    }

    /// <param name="isRequireOriginal">Goes track by track even when a merged track exists.</param>
    public List<BinaryContentEvent> getAllMidiEventsofType(
        MidiChannelEvent eventChannelType, MidiMetaEvent eventMetaType, bool isRequireOriginal) =>
    [
        .. (combinedTrack is null || isRequireOriginal ? tracks : [combinedTrack])
            .SelectMany(track => track.midiEvents)
            .Where(each => each.midiChannelEvent == eventChannelType && each.midiMetaEvent == eventMetaType),
    ];

    private static BinaryContentTrack ReadTrack(MidiCursor file)
    {
        if (!file.TakeMark("MTrk"u8))
            throw new InvalidDataException("Invalid track!");
        // A length above int.MaxValue turns negative here, and Take refuses it.
        int length = BinaryPrimitives.ReadInt32BigEndian(file.Take(4));
        // The copy gives the reader a block that ends with the chunk, so a bad event cannot run on
        // into the next track.
        return new MidiTrackReader(new MidiCursor(file.Take(length).ToArray())).Read();
    }

    private void Read(MidiCursor file)
    {
        if (!file.TakeMark("MThd"u8))
            throw new InvalidDataException("Not a valid midi file!");

        // A longer header may hold more than the six bytes known here; a shorter one is taken to be six bytes long.
        uint headerLength = BinaryPrimitives.ReadUInt32BigEndian(file.Take(4));
        mheader.setMidiFormat(BinaryPrimitives.ReadUInt16BigEndian(file.Take(2)));
        // Read as signed, so 0x8000 and above come out negative and give no tracks.
        int trackCount = BinaryPrimitives.ReadInt16BigEndian(file.Take(2));
        int division = BinaryPrimitives.ReadUInt16BigEndian(file.Take(2));
        if (headerLength > HeaderLength)
            file.Take((int)Math.Min(headerLength - HeaderLength, int.MaxValue));
        mheader.deltaTicksPerQuarterNote = division & ~FramesFlag;
        mheader.TimeFormat = division >= FramesFlag ? MidiTimeFormat.FamesPerSecond : MidiTimeFormat.TicksPerBeat;
        if (mheader.deltaTicksPerQuarterNote == 0)
            throw new InvalidDataException("The division is 0.");
        // The spread runs the query at once and in order; each ReadTrack call moves the shared
        // cursor on to the next chunk.
        tracks = [.. Enumerable.Range(0, Math.Max(0, trackCount)).Select(_ => ReadTrack(file))];
    }
}
