namespace Tonelane.Baker.Music;

/// <summary>A General MIDI program or drum kit, and its place in the mix.</summary>
public sealed class Instrument(SourceLine line)
{
    public bool IsKit => line.Options.ContainsKey("kit");

    public int Program => line.Integer(IsKit ? "kit" : "program", 0);

    /// <summary>Loudness while it plays, in LU against the song's other instruments.</summary>
    public double Level => line.Number("level", 0);

    /// <summary>The lowest key of its chords, and the lowest root of its arpeggios and bass lines.</summary>
    public int Floor => Pitch.Parse(line.Options.GetValueOrDefault("floor", "G3"), line);

    /// <summary>Octaves by which it moves the melody.</summary>
    public int Octave => line.Integer("octave", 0);

    /// <summary>The share of a note's written length for which it is held.</summary>
    public double Hold => line.Number("hold", 95) / 100;

    public int Pan => line.Integer("pan", 0);

    public int Reverb => line.Integer("reverb", 50);

    public int Chorus => line.Integer("chorus", 0);

    /// <summary>The frequency below which it is cut, to leave the low end to bass and kick.</summary>
    public int LowCut => line.Integer("lowcut", 130);

    /// <summary>Decibels added to its treble.</summary>
    public double Treble => line.Number("treble", 0);
}
