/*
 * Collects channel events as raw bytes at absolute ticks and turns them into a file only in
 * ToBytes. Events may be added in any tick order, because ToBytes sorts them and writes the gaps
 * between them. The sort leaves the list itself untouched, so ToBytes can run again after more
 * events are added.
 */
namespace Tonelane.Baker.Music;

/// <summary>Writes a Standard MIDI File of two tracks: the tempo, and everything else.</summary>
public sealed class MidiFile(double tempo)
{
    public const int TicksPerBeat = 480;

    private const int NoteOff = 0x80;
    private const int NoteOn = 0x90;
    private const int Controller = 0xB0;
    private const int ProgramChange = 0xC0;
    private const int MaxValue = 127;
    /// <summary>
    /// Holds no delta time, so the code that appends it has to write one first.
    /// </summary>
    private static readonly byte[] EndOfTrack = [0xFF, 0x2F, 0];

    private readonly List<(int Tick, byte[] Bytes)> events = [];

    public void SetProgram(int channel, int program) => Add(0, ProgramChange | channel, program);

    public void SetController(int channel, int controller, int value) =>
        Add(0, Controller | channel, controller, Math.Clamp(value, 0, MaxValue));

    /// <summary>Notes of one tick keep the order in which they were added, which a chart's codes depend on.</summary>
    public void AddNote(int channel, Note note)
    {
        // In MIDI a note-on with velocity 0 counts as a note-off, hence the lower limit of 1.
        Add(note.Start, NoteOn | channel, note.Key, Math.Clamp(note.Velocity, 1, MaxValue));
        Add(note.End, NoteOff | channel, note.Key, 0);
    }

    /// <param name="end">The tick up to which the file runs on after its last note.</param>
    public byte[] ToBytes(int end = 0)
    {
        // The file stores the length of a beat, not its rate: 120 beats a minute become 500000
        // microseconds, in bytes 07 A1 20.
        int microseconds = (int)Math.Round(60e6 / tempo);
        byte[] tempoTrack = [0, 0xFF, 0x51, 3, .. BigEndian(microseconds, 3), 0, .. EndOfTrack];

        List<byte> noteTrack = [];
        int now = 0;
        // False sorts before true, so within a tick releases and settings precede new notes.
        // Otherwise the release of one note would cut off the next on the same key. The sort is
        // stable, which keeps the order of adding among equals.
        foreach ((int tick, byte[] bytes) in events.OrderBy(e => e.Tick).ThenBy(e => (e.Bytes[0] & 0xF0) == NoteOn))
        {
            noteTrack.AddRange([.. VariableLength(tick - now), .. bytes]);
            now = tick;
        }
        // An end before the last event adds no time, since a delta cannot be negative.
        noteTrack.AddRange([.. VariableLength(Math.Max(0, end - now)), .. EndOfTrack]);

        byte[] header = [0, 1, 0, 2, .. BigEndian(TicksPerBeat, 2)];
        return [.. Chunk("MThd"u8, header), .. Chunk("MTrk"u8, tempoTrack), .. Chunk("MTrk"u8, [.. noteTrack])];
    }

    private void Add(int tick, params int[] bytes) => events.Add((tick, [.. bytes.Select(value => (byte)value)]));

    private static byte[] Chunk(ReadOnlySpan<byte> name, byte[] body) => [.. name, .. BigEndian(body.Length, 4), .. body];

    private static IEnumerable<byte> BigEndian(int value, int size) =>
        Enumerable.Range(1, size).Select(place => (byte)(value >> (8 * (size - place))));

    /// <summary>
    /// Seven bits go into each byte, the highest group first, and all bytes but the last have the
    /// top bit set: 480 = 3 * 128 + 96 becomes 83 60 in hex.
    /// </summary>
    private static List<byte> VariableLength(int value)
    {
        List<byte> bytes = [(byte)(value & 0x7F)];
        while ((value >>= 7) > 0)
            bytes.Insert(0, (byte)(value & 0x7F | 0x80));
        return bytes;
    }
}
