/*
 * Paints a line of text glyph by glyph, first as a dark shadow and then in its own colour on top.
 * Both passes go through DrawLine, which lays the glyphs out in ems and turns them into view space
 * only when it places each picture.
 */
namespace Tonelane.Engine;

/// <summary>A line of text in the world, centred on its node and facing the camera.</summary>
public sealed class Text3D : Visual
{
    private const int PixelsPerEm = 64;
    private const float HalfCapital = 0.36f;
    private const float ShadowDrop = 0.07f;

    public Text3D(string? name = null)
        : base(name) => Layer = WorldLayer.Lettering;

    public string Text { get; set; } = "";

    /// <summary>World units to the em.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Where the text shows, from its node, along the screen's axes.</summary>
    public Vector2 Offset { get; set; }

    protected internal override (Vector3 Center, float Radius) Bounds => (Vector3.Zero, Size * Text.Length);

    protected internal override void Draw(in WorldBrush brush)
    {
        // Squaring the alpha makes the shadow fade sooner than the text: at 0.5 it has 0.1375.
        DrawLine(brush, ShadowDrop, Color.Black.WithAlpha(Color.A * Color.A * 0.55f));
        DrawLine(brush, 0, Color);
    }

    private void DrawLine(in WorldBrush brush, float drop, Color color)
    {
        Font font = Resources.Font;
        float em = Size * brush.Scale;
        // Offset is in world units, so it is divided by Size, which must not be 0: an offset of 1
        // at size 2 is half an em.
        Vector2 pen = Offset / Size - new Vector2(font.Measure(Text) / 2, HalfCapital + drop);
        foreach (char character in Text)
        {
            (FontFace face, int codePoint) = font.Resolve(character);
            // White space paints nothing but still moves the pen below.
            if (!char.IsWhiteSpace(character))
            {
                (Texture texture, Rect uv, Rect box) = brush.Painter.GetGlyph(face, codePoint, PixelsPerEm);
                Vector3 middle = brush.Origin + new Vector3((pen + box.Center) * em, 0);
                brush.Picture(texture, middle, new(box.Width * em / 2, 0, 0), new(0, box.Height * em / 2, 0), color, uv);
            }
            pen.X += face.Advance(codePoint);
        }
    }
}
