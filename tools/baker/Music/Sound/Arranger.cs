/*
 * Turns the name of a pattern into the notes that one pitched instrument plays in a section. Play
 * takes them from the melody, from a second voice below it, or from a written pattern of step
 * symbols, then applies the instrument's hold and softens what falls off the beat. Accompaniment
 * makes spans of the symbols, cuts them where the chord changes and asks Keys what to strike. The
 * notes are worked out as they are enumerated, so an unknown symbol throws then and not when Play
 * is called.
 */
namespace Tonelane.Baker.Music;

/// <summary>Works out the notes of one pitched instrument from the melody, the chords and its patterns.</summary>
public sealed class Arranger(Score score, Instrument instrument)
{
    private const int MelodyVelocity = 100;
    private const int PatternVelocity = 88;
    private const int SoftChord = -18;
    private const int OffBeat = -9;
    private const int MinorThird = 3;

    public IEnumerable<Note> Play(Section section, string pattern)
    {
        IEnumerable<Note> notes = pattern switch
        {
            "melody" => Melody(section),
            "harmony" => Melody(section).SelectMany(SecondVoice),
            _ => Accompaniment(section, section.Line.Find(section.Line.Find(score.Patterns, pattern), "").Split('|')),
        };
        // Only the length is scaled, so starts stay on the grid. A 'c' step off the beat comes out
        // at 88 - 18 - 9 = 61.
        return notes.Select(note => note with
        {
            Length = (int)(note.Length * instrument.Hold),
            Velocity = note.Velocity + (note.Start % MidiFile.TicksPerBeat == 0 ? 0 : OffBeat),
        });
    }

    /// <summary>Higher notes are played a little harder, as a player shapes a phrase.</summary>
    private IEnumerable<Note> Melody(Section section)
    {
        // DefaultIfEmpty keeps Average from throwing when the section has no melody. Key and mean
        // are both taken before the octave shift, so velocity runs from 94 to 108 in whichever
        // octave the instrument plays.
        double middle = section.Melody.Select(note => note.Key).DefaultIfEmpty().Average();
        return section.Melody.Select(note => note with
        {
            Key = note.Key + instrument.Octave * Pitch.Octave,
            Velocity = MelodyVelocity + (int)Math.Clamp(note.Key - middle, -6, 8),
        });
    }

    /// <summary>The next chord tone at least a third below. Passing notes are left alone.</summary>
    private IEnumerable<Note> SecondVoice(Note note)
    {
        Chord chord = score.ChordAt(note.Start);
        if (!chord.Holds(note.Key))
            yield break;
        // For an E (64) over C major the search starts at 61 and stops at 60, the C.
        int key = note.Key - MinorThird;
        while (!chord.Holds(key))
            key--;
        // The chord may change under a held note. The second voice lasts as long as the note if
        // its key also fits the chord at the note's last tick; otherwise it stops where the first
        // chord ends.
        int end = score.ChordAt(note.End - 1).Holds(key) ? note.End : chord.End;
        yield return note with { Key = key, Length = end - note.Start };
    }

    /// <summary>
    /// Dropping each '-' lets the step before it last until the next symbol that is left, and the
    /// '.' added at the section's end closes the last step. In 'C-.1' the chord lasts two steps,
    /// one is silent and the arpeggio note takes the fourth. A pattern with fewer bars than the
    /// section starts over.
    /// </summary>
    private IEnumerable<Note> Accompaniment(Section section, string[] bars)
    {
        (int Tick, char Symbol)[] steps =
        [
            .. score.BarStarts(section)
                .SelectMany((start, bar) => score.Steps(bars[bar % bars.Length], start))
                .Where(step => step.Symbol != '-'),
            (section.End, '.'),
        ];

        // A note that is held across a change of chord is struck again on the new chord.
        return from pair in steps.Zip(steps.Skip(1))
               from chord in section.Chords
               let start = Math.Max(pair.First.Tick, chord.Start)
               let end = Math.Min(pair.Second.Tick, chord.End)
               where start < end
               from key in Keys(pair.First.Symbol, chord, section)
               select new Note(start, end - start, key, PatternVelocity + (pair.First.Symbol == 'c' ? SoftChord : 0));
    }

    /// <summary>
    /// 'C' and 'c' strike the same keys and differ in velocity alone. Digits count from one, so '1'
    /// asks for arpeggio index 0.
    /// </summary>
    private IEnumerable<int> Keys(char symbol, Chord chord, Section section) => symbol switch
    {
        '.' => [],
        'C' or 'c' => chord.Voicing(instrument.Floor),
        'R' => [Pitch.AtOrAbove(chord.Bass, instrument.Floor)],
        'O' => [Pitch.AtOrAbove(chord.Bass, instrument.Floor) + Pitch.Octave],
        'F' => [Pitch.AtOrAbove(chord.Fifth, instrument.Floor)],
        >= '1' and <= '9' => [chord.Arpeggio(symbol - '1', instrument.Floor)],
        _ => throw section.Line.Error($"'{symbol}' is no step of a pattern"),
    };
}
