/*
 * Checks how MIDI bytes become notes: which keys a difficulty takes, how starts and ends pair up,
 * how tempo changes turn ticks into seconds, and how malformed files are refused. Most tests build
 * a file with Charts and pass it to Read, which runs ContentNoteGenerator and returns the notes it
 * hands back. Merging of tracks is checked on BinaryContentFile directly. The damage test goes
 * through the enciphered route instead, with NoteGeneration.LoadFileContent.
 */
using System.Security.Cryptography;
using static Tonelane.Songs.BinaryContentHelper;
using static Tonelane.Tests.Charts;

namespace Tonelane.Tests;

public sealed class ContentReaderTests
{
    /// <summary>
    /// Allows for float rounding in computed times. Create gets no hash function here, so this
    /// comparer serves Equals and SequenceEqual but throws if a hash code is asked for.
    /// </summary>
    private static readonly IEqualityComparer<double> Close =
        EqualityComparer<double>.Create((one, other) => Math.Abs(one - other) < 1e-5);

    /// <summary>
    /// Each row pairs the expected message with the file that causes it. Cutting the last 8 bytes
    /// of Midi([], []) removes the second track's whole chunk header, and cutting 4 removes just
    /// its length, so that a false one can follow: 0x7FFFFFFF is the largest signed length, and
    /// 0xFFFFFFFF is negative when read as signed. 0x0FFFFFFF is the largest delta that four bytes
    /// can carry.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable => new()
    {
        { "Not a valid midi file!", [.. "RIFF"u8, 0, 0, 0, 6, 0, 1, 0, 0, 0, 96] },
        { "Invalid track!", [.. Midi([], [])[..^8], .. "MTrx"u8, 0, 0, 0, 0] },
        { "Invalid Var Int", Midi([], [0x81, 0x81, 0x81, 0x81, 0, 0x90, 72, 1]) },
        { "The data ends too early.", Midi([], [0, 0x90, 72]) },
        { "The data ends too early.", [.. Midi([], [])[..^4], 0x7F, 0xFF, 0xFF, 0xFF] },
        { "The data ends too early.", [.. Midi([], [])[..^4], 0xFF, 0xFF, 0xFF, 0xFF] },
        { "A track begins without a status byte.", Midi([], [0, 72, 100]) },
        { "The division is 0.", Midi(0x8000, [], Note(0, 72)) },
        { "The tempo is 0.", Midi(Tempo(0), Note(0, 72)) },
        { "The tempo is 0.", Midi([.. Tempo(500_000), .. Tempo(0, 5)], Note(0, 72)) },
        { "A tempo holds 0 data bytes, not 3.", Midi([0, 0xFF, 0x51, 0], Note(0, 72)) },
        { "A tempo holds 1 data byte, not 3.", Midi([0, 0xFF, 0x51, 1, 0x07], Note(0, 72)) },
        { "A tempo holds 2 data bytes, not 3.", Midi([0, 0xFF, 0x51, 2, 0x07, 0xA1], Note(0, 72)) },
        { "A track begins without a status byte.", Midi([], [0, 0xFF, 0x01, 0, 0, 72, 100]) },
        { "A note lies beyond the longest song that can be played.", Midi([], [.. Note(0, 72), .. Note(0x0FFFFFFF, 72)]) },
        { "A chart needs at least two tracks.", Midi(Note(0, 72)) },
    };

    [Theory]
    [InlineData(Difficulty.SuperEasy, new[] { 60, 64 })]
    [InlineData(Difficulty.Easy, new[] { 65, 72, 89, 103 })]
    [InlineData(Difficulty.Normal, new[] { 84, 88 })]
    [InlineData(Difficulty.Advanced, new[] { 96, 102 })]
    public void EachDifficultyGetsItsBandAndEasyGetsTheRest(Difficulty difficulty, int[] expected)
    {
        // The edges of the bands stand next to their neighbours, such as 64 and 65 or 88 and 89,
        // so a band that is off by one fails. Key 120 is expected at none of the four difficulties
        // tested.
        byte[] keys = [60, 64, 65, 72, 84, 88, 89, 96, 102, 103, 120];
        List<NoteData> notes = Read(Midi([], [.. keys.SelectMany(key => Note(0, key))]), difficulty);

        // The order number counts within the chosen difficulty from 0, not within the file, and
        // the string is the key modulo 12: key 89 gives string 5.
        Assert.Equal(
            expected.Select((key, order) => (key, key % 12, order)),
            notes.Select(note => (note.nodeID, note.stringIndex, note.noteOrder)));
    }

    [Fact]
    public void NotesPairLastOpenedFirstClosedAndComeInTheOrderOfTheirEnds()
    {
        // A stray end, two starts of one key, and then their ends on another track and channel.
        byte[] starts = [.. Off(0, 72), .. On(200, 72), .. On(200, 72)];
        // A start with velocity 0 counts as an end. The one at tick 486 closes the start at 400,
        // 86 ticks or 0.43 s earlier, which is short enough for a Single with duration 0. The one
        // at 487 closes the start at 200, which gives 287 ticks or 1.435 s.
        byte[] ends = [.. Number(486), 0x93, 72, 0, 1, 72, 0];

        Assert.Equal(
            [(2, 0, NoteDataType.Single), (1, 1.435, NoteDataType.Multi)],
            Read(Midi(starts, ends)).Select(note => (Math.Round(note.timeAppear, 4), Math.Round(note.duration, 4), note.type)));
        // One tick more than the Single above, 87 ticks or 0.435 s, already makes a long note, so
        // the limit between the two types lies between these lengths.
        Assert.Equal(NoteDataType.Multi, Read(Midi([], Note(0, 72, ticks: 87))).Single().type);
    }

    /// <summary>
    /// Only the first event carries 0x90. The pair 72, 0 ends a note without changing the running
    /// status, so 73, 100 must still be read as a start.
    /// </summary>
    [Fact]
    public void ARunningStatusGoesOnStartingNotesAfterOneWithNoVelocity() =>
        Assert.Equal([72, 73], Read(Midi([], [0, 0x90, 72, 100, 5, 72, 0, 5, 73, 100, 5, 73, 0])).Select(note => note.nodeID));

    /// <summary>
    /// Notes start at ticks 100 and 400, and a long one runs from 150 to 350. A tick lasts 5 ms at the default
    /// tempo of 500000 microseconds a quarter note, since a quarter note has 100 ticks.
    /// </summary>
    public static TheoryData<string, byte[], byte[], double[]> TempoMaps => new()
    {
        { "no tempo", [], [], [0.5, 0.75, 1, 2] },
        { "one tempo", Tempo(1_000_000), [], [1, 1.5, 2, 4] },
        { "one tempo after the start", Tempo(1_000_000, delta: 250), [], [1, 1.5, 2, 4] },
        { "a tempo only in the second track", [], [.. Tempo(1_000_000), .. Tempo(250_000)], [0.25, 0.375, 0.5, 1] },
        { "a slower tempo at 250", [.. Tempo(500_000), .. Tempo(1_000_000, delta: 250)], [], [0.5, 0.75, 1.5, 2.75] },
        { "a faster stretch from 200 to 300", [.. Tempo(1_000_000, 200), .. Tempo(250_000, 0), .. Tempo(1_000_000, 100)],
            [], [1, 1.5, 1.25, 3.25] },
        { "the first track's map alone", [.. Tempo(500_000), .. Tempo(1_000_000, 250)], Tempo(250_000), [0.5, 0.75, 1.5, 2.75] },
    };

    /// <summary>
    /// Worked example for the slower tempo at 250: ticks last 5 ms up to 250 (1.25 s) and 10 ms
    /// from there. The long note starts at 0.75 s and ends at tick 350, or 2.25 s, so it lasts 1.5
    /// s, and tick 400 falls at 2.75 s. A track whose first tempo comes late uses that tempo from
    /// tick 0 on.
    /// </summary>
    [Theory]
    [MemberData(nameof(TempoMaps))]
    public void TheFirstTrackThatHasATempoTimesEveryNoteByItsTempos(string map, byte[] first, byte[] second, double[] expected)
    {
        // Key 72 ends at tick 200, 73 at 350 and 74 at 410. Notes come in the order of their ends,
        // so read[0] to read[2] are these three keys.
        byte[] notes = [.. On(100, 72), .. On(50, 73), .. Off(50, 72), .. Off(150, 73), .. Note(50, 74)];
        // The top bit of the division is set on purpose: the expected times hold only if the
        // reader drops it and still finds 100. The tempos put before the notes have delta 0, so
        // they don't shift them.
        List<NoteData> read = Read(Midi(0x8000 | Division, first, [.. second, .. notes]));

        Assert.True(
            expected.SequenceEqual([read[0].timeAppear, read[1].timeAppear, read[1].duration, read[2].timeAppear], Close),
            $"{map}: {string.Join(", ", read.Select(note => (note.timeAppear, note.duration)))}");
    }

    /// <summary>Each file ends with note 72 at 0.5 s, after a note 73 where one is given.</summary>
    public static TheoryData<string, byte[], byte[]> FilesOfOtherMakers => new()
    {
        { "a longer header", LongerHeader(Midi(Note(100, 72), [])), [72] },
        { "an escape packet of end bytes", Midi([], [0, 0xF7, 3, 0xF7, 0xF7, 0x90, .. Note(100, 72)]), [72] },
        { "an exclusive message in two packets",
            Midi([], [0, 0xF0, 3, 0x43, 0xF7, 1, 0, 0xF7, 2, 2, 0xF7, .. Note(100, 72)]), [72] },
        { "a running status across a meta event",
            Midi([], [.. On(0, 73), 0, 0xFF, 1, 1, 0x78, 50, 73, 0, 50, 72, 1, 9, 72, 0]), [73, 72] },
        { "a running status across an exclusive message",
            Midi([], [.. On(0, 73), 50, 0xF0, 1, 0xF7, 0, 73, 0, .. Note(50, 72)]), [73, 72] },
    };

    /// <summary>
    /// In each file the deltas before the start of note 72 add up to 100 ticks, or 0.5 s. A reader
    /// that takes packet data for events, or that loses the running status after a meta event or an
    /// exclusive message, gets other keys or another time.
    /// </summary>
    [Theory]
    [MemberData(nameof(FilesOfOtherMakers))]
    public void AFileOfAnotherMakerIsReadAsTheFileFormatSays(string file, byte[] midi, byte[] keys)
    {
        List<NoteData> notes = Read(midi);

        Assert.True(
            notes.Select(note => (byte)note.nodeID).SequenceEqual(keys) && Close.Equals(notes[^1].timeAppear, 0.5),
            $"{file}: {string.Join(", ", notes.Select(note => (note.nodeID, note.timeAppear)))}");
    }

    [Fact]
    public void OtherEventsAreReadAndMergedByTime()
    {
        byte[] name = [.. Enumerable.Repeat((byte)'n', 200)];
        // A length of 200 takes two bytes, 0x81 and 0x48, so the name also tests variable-length
        // numbers. The last event is a program change at tick 7 on the drum channel.
        byte[] first = [0, 0xFF, 0x03, .. Number(name.Length), .. name, 0, 0xFF, 0x60, 2, 1, 2, 7, 0xC9, 30];
        byte[] second = [0, 0xF0, 2, 1, 0xF7, 3, 0xC0, 5, 0, 0xE0, 0, 64, 0, 0xD0, 9, 4, 0xB1, 7, 99, .. Note(1, 72)];
        var file = new BinaryContentFile(Midi(first, second));
        BinaryContentTrack merged = file.CombinedTrack!;

        Assert.Equal(200, file.tracks[0].trackName!.Length);
        Assert.Equal([0, 5], merged.programs);
        Assert.Equal([0, 30], merged.drumPrograms);
        // After merging, sampleTime holds the distance to the event before. The absolute ticks are
        // 0, 0, 0, 3, 3, 3, 7, 7, 8 and 18. At tick 7 the first track's event comes first, which
        // puts the second track's 0xB1 at index 7.
        Assert.Equal([0, 0, 0, 3, 0, 0, 4, 0, 1, 10], merged.midiEvents.Select(each => (int)each.sampleTime));
        Assert.Equal([(byte)1, (byte)7, (byte)99, null, null], merged.midiEvents[7].Parameters);
        Assert.Equal([5, 30], Programs(isRequireOriginal: false));
        Assert.Equal([30, 5], Programs(isRequireOriginal: true));

        // With isRequireOriginal the events come track by track, so 30 of the first track leads.
        // Without it they come by time, and 5 at tick 3 precedes 30 at tick 7.
        IEnumerable<int> Programs(bool isRequireOriginal) => file
            .getAllMidiEventsofType(MidiChannelEvent.Program_Change, MidiMetaEvent.None, isRequireOriginal)
            .Select(each => (int)each.parameter1);
    }

    /// <summary>
    /// Throws accepts exactly InvalidDataException, and GetBaseException looks through any wrapping
    /// to the innermost message. A reason handed to the failure callback would not pass, since Read
    /// fails the test there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableFileFailsWithItsReason(string reason, byte[] midi) =>
        Assert.Equal(reason, Assert.Throws<InvalidDataException>(() => Read(midi)).GetBaseException().Message);

    [Fact]
    public void ADamagedContentFileGivesNotesOrACleanFailure()
    {
        using var game = new TestGame().Launch();
        byte[] content = Shipped("Neon_Mile.bin");
        byte[] midi = CryptoHelper.DeCryptContentFile(content);
        // The fixed seed repeats the same damage in every run, so a failure can be reproduced.
        var dice = new Random(4);
        (int read, int refused) = (0, 0);

        for (int round = 0; round < 1500; round++)
        {
            // One round in three damages the enciphered bytes, where a changed byte garbles a
            // whole block or the padding. The others damage the MIDI bytes and encipher them
            // again, so that small errors reach the MIDI reader.
            byte[] damaged = round % 3 == 0 ? Damage(content, dice) : Encipher(Damage(midi, dice));
            try
            {
                NoteGeneration.LoadFileContent(damaged, Difficulty.Easy, Check, _ => refused++);
            }
            catch (Exception exception) when (exception is InvalidDataException or CryptographicException)
            {
                refused++;
            }
        }

        // A refusal may come by callback or by one of the two exception types, and any other
        // exception ends the test. The sum catches rounds that gave no answer or two, and the
        // lower limits show that both outcomes really occurred.
        Assert.Equal(1500, read + refused);
        Assert.True(read > 100 && refused > 100, $"{read} were read and {refused} refused");

        void Check(List<NoteData> notes)
        {
            read++;
            IEnumerable<float> ends = notes.Select(note => note.timeAppear + note.duration);
            Assert.All(ends, end => Assert.InRange(end, 0, ContentNoteGenerator.LongestSongSeconds));
        }
    }

    /// <summary>
    /// One copy in eight is cut short, but to no less than one byte, so there is always a place to
    /// hit. The range makes a new array, which keeps the caller's bytes whole for the next round.
    /// </summary>
    private static byte[] Damage(byte[] file, Random dice)
    {
        byte[] copy = file[..(dice.Next(8) == 0 ? dice.Next(1, file.Length) : file.Length)];

        // The header and the tempo are a few bytes of the file, but have the most say.
        for (int hits = dice.Next(1, 4); hits > 0; hits--)
        {
            int place = dice.Next(dice.Next(3) == 0 ? Math.Min(48, copy.Length) : copy.Length);
            copy[place] = (byte)(dice.Next(4) == 0 ? 0 : dice.Next(256));
        }
        return copy;
    }

    /// <summary>A header of eight bytes, the last two of them unknown.</summary>
    private static byte[] LongerHeader(byte[] midi) => [.. midi[..7], 8, .. midi[8..14], 0xAB, 0xCD, .. midi[14..]];

    /// <summary>
    /// The list is returned right after the call, so this relies on the callback having run by
    /// then. If neither callback ran, the result would be an empty list.
    /// </summary>
    private static List<NoteData> Read(byte[] midi, Difficulty difficulty = Difficulty.Easy)
    {
        List<NoteData> notes = [];
        ContentNoteGenerator.GenerateNotes(midi, difficulty, null, done => notes = done, Assert.Fail);
        return notes;
    }
}
