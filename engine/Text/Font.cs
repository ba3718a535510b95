namespace Tonelane.Engine;

/// <summary>A list of faces; each character comes from the first that has it.</summary>
public sealed class Font(FontFace[] faces)
{
    private const char StandIn = '?';

    public bool Covers(int codePoint) => faces.Any(face => face.Has(codePoint));

    /// <summary>The face and character to draw; a question mark for one that no face has.</summary>
    public (FontFace Face, int CodePoint) Resolve(int codePoint)
    {
        foreach (FontFace face in faces)
        {
            if (face.Has(codePoint))
                return (face, codePoint);
        }
        return (faces[0], StandIn);
    }

    /// <summary>The width of a line in ems.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        float width = 0;
        foreach (char character in line)
        {
            (FontFace face, int codePoint) = Resolve(character);
            width += face.Advance(codePoint);
        }
        return width;
    }
}
