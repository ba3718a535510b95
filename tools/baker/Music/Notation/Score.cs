namespace Tonelane.Baker.Music;

/// <summary>One song as its source describes it. Ticks are straight; <see cref="Swung"/> gives the tick that is heard.</summary>
public sealed class Score(string name)
{
    public string Name => name;

    public double Tempo { get; set; } = 120;

    public int BeatsPerBar { get; set; } = 4;

    /// <summary>The share of a beat that its first eighth takes.</summary>
    public double Swing { get; set; } = 0.5;

    /// <summary>How many times the least fair time the chart leaves for a change of lane.</summary>
    public double Ease { get; set; } = 1;

    public Dictionary<string, Instrument> Instruments { get; } = [];

    /// <summary>A pattern is one row of steps, under the empty name, or a row for each drum.</summary>
    public Dictionary<string, IReadOnlyDictionary<string, string>> Patterns { get; } = [];

    public List<Section> Sections { get; } = [];

    public int BarTicks => BeatsPerBar * MidiFile.TicksPerBeat;

    public int End => Sections.Count == 0 ? 0 : Sections[^1].End;

    public IEnumerable<Note> Melody => Sections.SelectMany(section => section.Melody);

    public IEnumerable<Chord> Chords => Sections.SelectMany(section => section.Chords);

    public Chord ChordAt(int tick) => Chords.Last(chord => chord.Start <= tick);

    public int Swung(int tick)
    {
        int inBeat = tick % MidiFile.TicksPerBeat;
        int toNearestBeat = Math.Min(inBeat, MidiFile.TicksPerBeat - inBeat);
        return tick + (int)Math.Round(toNearestBeat * (2 * Swing - 1));
    }

    public Note Swung(Note note) => note with { Start = Swung(note.Start), Length = Swung(note.End) - Swung(note.Start) };

    public double Seconds(int tick) => Swung(tick) * 60 / Tempo / MidiFile.TicksPerBeat;

    public IEnumerable<int> BarStarts(Section section) =>
        Enumerable.Range(0, (section.End - section.Start) / BarTicks).Select(bar => section.Start + bar * BarTicks);

    /// <summary>The symbols of one bar of steps, spread evenly over the bar that starts at a tick.</summary>
    public IEnumerable<(int Tick, char Symbol)> Steps(string bar, int start) =>
        bar.Select((symbol, index) => (start + index * BarTicks / bar.Length, symbol));
}

/// <summary>A stretch of the song that is played one way. Its notes and chords are transposed and in song ticks.</summary>
public sealed record Section(SourceLine Line, int Start, int End, List<Note> Melody, List<Chord> Chords)
{
    /// <summary>The pattern that each sounding instrument plays.</summary>
    public Dictionary<string, string> Playing { get; } = [];

    /// <summary>A word for each bar, repeated when the section is longer.</summary>
    public List<string> Chart { get; } = [];

    public double Energy => Line.Number("energy", 100) / 100;

    public string? Fill => Line.Options.GetValueOrDefault("fill");

    public bool Crashes => Line.Words.Contains("crash");

    public bool IsMirrored => Line.Words.Contains("mirror");

    public int Lanes => Line.Integer("lanes", 3);
}

/// <summary>A sounding note, in ticks.</summary>
public readonly record struct Note(int Start, int Length, int Key, int Velocity = 100)
{
    public int End => Start + Length;
}
