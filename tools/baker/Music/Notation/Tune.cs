/*
 * Builds one tune out of score lines, with two separate cursors: melodyEnd for the notes and
 * Length for the chords, both in ticks. A pickup has to be added before any melody, because it
 * uses the melody cursor and then sets it back to zero. Chord lines move Length alone, so they may
 * come before or after the melody. Check compares the two cursors, so it belongs after the last
 * line.
 */
namespace Tonelane.Baker.Music;

/// <summary>A run of bars with its melody and chords. Ticks count from its first bar line, so a pickup's are negative.</summary>
public sealed class Tune(int barTicks)
{
    private const int Sixteenth = MidiFile.TicksPerBeat / 4;

    private int melodyEnd;
    /// <summary>
    /// The length last written after a slash, in ticks. It carries over bars and lines until a
    /// token gives another.
    /// </summary>
    private int noteLength = MidiFile.TicksPerBeat;

    public List<Note> Melody { get; } = [];

    public List<Chord> Chords { get; } = [];

    public int Length { get; private set; }

    public void AddPickup(SourceLine line)
    {
        if (melodyEnd > 0)
            throw line.Error("a pickup comes before the melody");
        AddNotes(line.Words, line);
        // The pickup was laid out from tick 0 upwards. Moving it back by its whole length makes it
        // end at the first bar line: two half-beat notes then start at minus one beat and minus
        // half a beat.
        for (int i = 0; i < Melody.Count; i++)
            Melody[i] = Melody[i] with { Start = Melody[i].Start - melodyEnd };
        melodyEnd = 0;
    }

    public void AddMelody(SourceLine line)
    {
        foreach (string[] bar in line.Bars)
        {
            int start = melodyEnd;
            AddNotes(bar, line);
            // A note that sounds past a bar line is written with a '~' at the start of the next
            // bar, so that both bars still add up.
            if (melodyEnd - start != barTicks)
                throw line.Error($"the bar '{string.Join(' ', bar)}' holds {(melodyEnd - start) / Sixteenth} sixteenths");
        }
    }

    public void AddChords(SourceLine line)
    {
        foreach (string[] bar in line.Bars)
        {
            foreach ((int index, string symbol) in bar.Index())
            {
                int start = Length;
                Length += barTicks / bar.Length;
                // A symbol repeated within a bar lengthens the chord before it, so 'C C G G' gives
                // two chords of half a bar. The first symbol of a bar starts a new chord even when
                // it repeats the last one.
                if (index > 0 && symbol == bar[index - 1])
                    Chords[^1] = Chords[^1] with { End = Length };
                else
                    Chords.Add(Chord.Parse(symbol, start, Length, line));
            }
        }
    }

    /// <summary>Rejects a melody that is not as long as its chords, or that dwells a semitone off a chord tone.</summary>
    public void Check(SourceLine line)
    {
        if (Length == 0 || (melodyEnd > 0 && melodyEnd != Length))
            throw line.Error($"{melodyEnd / barTicks} bars of melody stand over {Length / barTicks} bars of chords");
        foreach (Note note in Melody)
        {
            foreach (Chord chord in Chords)
            {
                // The ticks that note and chord have in common; zero or less when they do not
                // meet.
                int shared = Math.Min(note.End, chord.End) - Math.Max(note.Start, chord.Start);
                // Over a C major chord, F rubs against E, while D has no chord tone a semitone
                // away. A rub of exactly one beat still passes.
                bool rubs = !chord.Holds(note.Key) && (chord.Holds(note.Key - 1) || chord.Holds(note.Key + 1));
                if (rubs && shared > MidiFile.TicksPerBeat)
                    throw line.Error($"a long note clashes with its chord in bar {chord.Start / barTicks + 1} of the tune");
            }
        }
    }

    private void AddNotes(string[] tokens, SourceLine line)
    {
        foreach (string[] token in tokens.Select(token => token.Split('/')))
        {
            // The number counts sixteenths, so '/4' is one beat.
            if (token.Length > 1)
                noteLength = (int)(line.ToNumber(token[1]) * Sixteenth);
            if (token[0] == "~")
                Melody[^1] = Melody[^1] with { Length = Melody[^1].Length + noteLength };
            else if (token[0] != "r")
                Melody.Add(new Note(melodyEnd, noteLength, Pitch.Parse(token[0], line)));
            melodyEnd += noteLength;
        }
    }
}
