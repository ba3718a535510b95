/*
 * Turns the block of one track chunk into a track with its events, totals, programs and texts.
 * Read calls ReadEvent until the block is used up; ReadEvent takes the delta time and the status,
 * then hands over to ReadMeta, SkipExclusive or ReadChannelMessage. They share one cursor, so each
 * must take exactly the bytes of its message, even those it has no use for, or the next delta time
 * is read from the wrong place. The track and the running status build up over the calls, so an
 * instance serves for one track.
 */
using System.Text;
using static Tonelane.Songs.BinaryContentHelper;

namespace Tonelane.Songs;

/// <summary>Reads the events of one track chunk.</summary>
internal sealed class MidiTrackReader(MidiCursor block)
{
    private const byte FirstStatus = 0x80;
    private const byte FirstSystemStatus = 0xF0;
    private const byte EndOfExclusive = 0xF7;
    private const byte MetaStatus = 0xFF;
    private const byte DrumChannel = 9;

    private readonly BinaryContentTrack track = new();
    /// <summary>
    /// 0 until the first channel message, which ChannelKind then refuses as a status.
    /// </summary>
    private byte runningStatus;

    public BinaryContentTrack Read()
    {
        var events = new List<BinaryContentEvent>();
        // The end of the block stops the loop, not an End_of_Track event, which is stored like the
        // others.
        while (!block.IsAtEnd)
            events.Add(ReadEvent());
        track.midiEvents = [.. events];
        return track;
    }

    /// <summary>
    /// The low four bits are the channel, so 0x93 is 9, a Note_On. System statuses do not get here,
    /// which leaves the last case for a running status that is still 0.
    /// </summary>
    private static MidiChannelEvent ChannelKind(byte status) => (status >> 4) switch
    {
        0x8 => MidiChannelEvent.Note_Off,
        0x9 => MidiChannelEvent.Note_On,
        0xA => MidiChannelEvent.Note_Aftertouch,
        0xB => MidiChannelEvent.Controller,
        0xC => MidiChannelEvent.Program_Change,
        0xD => MidiChannelEvent.Channel_Aftertouch,
        0xE => MidiChannelEvent.Pitch_Bend,
        _ => throw new InvalidDataException("A track begins without a status byte."),
    };

    /// <summary>
    /// A type that is not listed becomes None, not Unknown; its data are still taken from the
    /// block, but no values are kept.
    /// </summary>
    private static MidiMetaEvent MetaKind(byte type) => type switch
    {
        0x00 => MidiMetaEvent.Sequence_Number,
        0x01 => MidiMetaEvent.Text_Event,
        0x02 => MidiMetaEvent.Copyright_Notice,
        0x03 => MidiMetaEvent.Sequence_Or_Track_Name,
        0x04 => MidiMetaEvent.Instrument_Name,
        0x05 => MidiMetaEvent.Lyric_Text,
        0x06 => MidiMetaEvent.Marker_Text,
        0x07 => MidiMetaEvent.Cue_Point,
        0x20 => MidiMetaEvent.Midi_Channel_Prefix_Assignment,
        0x2F => MidiMetaEvent.End_of_Track,
        0x51 => MidiMetaEvent.Tempo,
        0x54 => MidiMetaEvent.Smpte_Offset,
        0x58 => MidiMetaEvent.Time_Signature,
        0x59 => MidiMetaEvent.Key_Signature,
        0x7F => MidiMetaEvent.Sequencer_Specific_Event,
        _ => MidiMetaEvent.None,
    };

    /// <summary>
    /// Gives at most five values, as they are copied into the five slots of Parameters; slots not
    /// filled stay null. A tempo is three bytes, highest first: 0x07 0xA1 0x20 gives 500,000
    /// microseconds per quarter note in slot 0, with the length in slot 4.
    /// </summary>
    private static object?[] MetaValues(MidiMetaEvent kind, byte length, byte[] data, string text) => kind switch
    {
        MidiMetaEvent.Text_Event or MidiMetaEvent.Copyright_Notice or MidiMetaEvent.Sequence_Or_Track_Name => [length, text],
        MidiMetaEvent.Instrument_Name or MidiMetaEvent.Lyric_Text or MidiMetaEvent.Marker_Text or MidiMetaEvent.Cue_Point =>
            [text],
        MidiMetaEvent.Midi_Channel_Prefix_Assignment => [length, data.FirstOrDefault()],
        MidiMetaEvent.Tempo => data is [var high, var middle, var low, ..]
            ? [(uint)(high << 16 | middle << 8 | low), null, null, null, length]
            : throw new InvalidDataException($"A tempo holds {data.Length} data {(data.Length == 1 ? "byte" : "bytes")}, not 3."),
        MidiMetaEvent.Smpte_Offset or MidiMetaEvent.Time_Signature or MidiMetaEvent.Key_Signature => [.. data.Take(4)],
        MidiMetaEvent.Sequencer_Specific_Event => [data, null, null, null, length],
        _ => [],
    };

    private BinaryContentEvent ReadEvent()
    {
        uint delta = block.TakeNumber();
        // Added before the event is made, so that its time from the start includes its own delta:
        // deltas 0, 96, 48 give 0, 96, 144. Skipped messages count too, or later events would come
        // too early.
        track.totalTime += delta;
        var read = new BinaryContentEvent { deltaTime = delta, sampleTime = delta, deltaTimeFromStart = track.totalTime };

        // Without a status byte of its own, an event repeats the last channel message's; meta events and exclusive
        // messages leave that one standing.
        byte status = block.Peek() >= FirstStatus ? block.TakeByte() : runningStatus;
        // The meta status, 0xFF, also lies above FirstSystemStatus, so it has to be tested first.
        if (status == MetaStatus)
            ReadMeta(read);
        else if (status >= FirstSystemStatus)
            SkipExclusive(status);
        else
            ReadChannelMessage(read, runningStatus = status);
        return read;
    }

    /// <summary>An exclusive message or an escape packet says how long it is; other system statuses run to an end byte.</summary>
    private void SkipExclusive(byte status)
    {
        if (status is FirstSystemStatus or EndOfExclusive)
            block.Take((int)block.TakeNumber());
        else
        {
            // At least one byte is taken, since status is not the end byte here. Without an end
            // byte the cursor runs out and throws.
            for (byte last = status; last != EndOfExclusive;)
                last = block.TakeByte();
        }
    }

    private void ReadChannelMessage(BinaryContentEvent read, byte status)
    {
        MidiChannelEvent kind = read.midiChannelEvent = ChannelKind(status);
        read.channel = (byte)BinaryContentFile.GetChannel(status);
        int length = kind is MidiChannelEvent.Program_Change or MidiChannelEvent.Channel_Aftertouch ? 1 : 2;
        // Taken for each kind, though aftertouch and pitch bend keep none of it.
        ReadOnlySpan<byte> data = block.Take(length);
        if (kind is MidiChannelEvent.Note_On or MidiChannelEvent.Note_Off or MidiChannelEvent.Controller)
        {
            (read.parameter1, read.parameter2) = (data[0], data[1]);
            (read.Parameters[0], read.Parameters[1], read.Parameters[2]) = (read.channel, data[0], data[1]);
        }
        if (kind == MidiChannelEvent.Note_On)
        {
            track.notesPlayed++;
            // By MIDI convention a note-on with velocity 0 ends the note. ContentNoteGenerator
            // pairs starts with Note_Off events, so without this such notes would never end.
            if (read.parameter2 == 0)
                read.midiChannelEvent = MidiChannelEvent.Note_Off;
        }
        else if (kind == MidiChannelEvent.Program_Change)
        {
            (read.parameter1, read.Parameters[0], read.Parameters[1]) = (data[0], read.channel, data[0]);
            // A ref local, so that the assignment below replaces the track's own array; a plain
            // local would lose the added program. Channels count from 0 here, which makes 9 the
            // tenth, the usual one for drums.
            ref byte[] used = ref read.channel == DrumChannel ? ref track.drumPrograms : ref track.programs;
            if (!used.Contains(data[0]))
                used = [.. used, data[0]];
        }
    }

    private void ReadMeta(BinaryContentEvent read)
    {
        MidiMetaEvent kind = read.midiMetaEvent = MetaKind(block.TakeByte());
        byte[] data = block.Take((int)block.TakeNumber()).ToArray();
        string text = Encoding.UTF8.GetString(data);
        // The length is kept in a byte and stops at 255, so a text of 300 bytes reports 255 but is
        // stored whole.
        MetaValues(kind, byte.CreateSaturating(data.Length), data, text).CopyTo(read.Parameters, 0);
        if (kind is MidiMetaEvent.Text_Event or MidiMetaEvent.Copyright_Notice or MidiMetaEvent.Sequence_Or_Track_Name
            or MidiMetaEvent.Midi_Channel_Prefix_Assignment)
        {
            // The cast only works on a boxed byte, which these four kinds have in slot 0 as their
            // length; a lyric has a string there and a tempo a uint.
            read.parameter1 = (byte)read.Parameters[0]!;
        }
        // Each later text of the same kind replaces the one before, so the track ends up with the
        // last.
        if (kind == MidiMetaEvent.Sequence_Or_Track_Name)
            track.trackName = text;
        else if (kind == MidiMetaEvent.Lyric_Text)
            track.lyricText = text;
        else if (kind == MidiMetaEvent.Marker_Text)
            track.markerText = text;
    }
}
