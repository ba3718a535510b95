/*
 * Names the kinds that the MIDI reader gives to headers and events.
 */
namespace Tonelane.Songs;

/// <summary>The kinds of things that a MIDI file holds.</summary>
public static class BinaryContentHelper
{
    /// <summary>
    /// The header's format number is cast to this, so the names must stay in the order 0, 1, 2.
    /// </summary>
    public enum MidiFormat { SingleTrack, MultiTrack, MultiSong }

    public enum MidiTimeFormat { TicksPerBeat, FamesPerSecond }

    public enum MidiChannelEvent
    {
        /// <summary>
        /// None must stay first: as the zero value it marks an event given no kind.
        /// </summary>
        None, Note_On, Note_Off, Note_Aftertouch, Controller, Program_Change, Channel_Aftertouch, Pitch_Bend, Unknown,
    }

    public enum MidiMetaEvent
    {
        None, Sequence_Number, Text_Event, Copyright_Notice, Sequence_Or_Track_Name, Instrument_Name, Lyric_Text, Marker_Text,
        Cue_Point, Midi_Channel_Prefix_Assignment, End_of_Track, Tempo, Smpte_Offset, Time_Signature, Key_Signature,
        Sequencer_Specific_Event, Unknown,
    }
}
