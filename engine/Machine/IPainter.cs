namespace Tonelane.Engine;

/// <summary>What the engine needs of a renderer. Positions are canvas points.</summary>
public interface IPainter
{
    /// <summary>Real pixels for each canvas unit.</summary>
    float PixelsPerUnit { get; }

    void Clip(Rect area);

    void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d);

    /// <summary>Paints a picture of the world over the whole screen.</summary>
    void World(WorldFrame frame);

    Glyph GetGlyph(FontFace face, int codePoint, int pixelsPerEm);
}

/// <summary>A corner of a quad. Its colour is premultiplied, so an alpha of 0 adds light; v grows downwards.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 UV, Color Color);

/// <summary>A character's picture: where it lies in a texture, and its box around the pen in ems, y up.</summary>
public readonly record struct Glyph(Texture Texture, Rect UV, Rect Box);
