/*
 * Lets painting code run with no output: World swaps in the frame that Frame then returns.
 */
namespace Tonelane.Tests;

/// <summary>Paints nothing, and keeps the latest picture of the world.</summary>
public sealed class BlindPainter : IPainter
{
    /// <summary>
    /// Readable before the first World call, as it starts as a new frame.
    /// </summary>
    public WorldFrame Frame { get; private set; } = new();

    public float PixelsPerUnit => 0.5f;

    public void Clip(Rect area)
    {
    }

    public void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
    }

    public void World(WorldFrame frame) => Frame = frame;

    /// <summary>
    /// Ignores its arguments, so no font is read.
    /// </summary>
    public Glyph GetGlyph(FontFace face, int codePoint, int pixelsPerEm) => new(Texture.White, default, default);
}
