namespace Tonelane.Engine;

public enum Align { Left, Center, Right }

/// <summary>Text that wraps, and shrinks when it must, to fit its rectangle.</summary>
public class Label(string? name = null) : Graphic(name)
{
    /// <summary>Half the height of a capital, in ems: lines are centred on their capitals.</summary>
    private const float HalfCapital = 0.36f;

    private (string Text, Vector2 Box, float Size) laidOutFor;
    private TextLayout? layout;

    public string Text { get; set; } = "";

    /// <summary>The largest size, in canvas units to the em.</summary>
    public float FontSize { get; set; } = 48;

    public Align Align { get; set; } = Align.Center;

    /// <summary>Starts at the top of the rectangle and not around its middle.</summary>
    public bool AlignTop { get; set; }

    /// <summary>A drop shadow that keeps the text readable over pictures.</summary>
    public Color? Shadow { get; set; }

    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, Size, FontSize);
            if (layout is null || wanted != laidOutFor)
                (layout, laidOutFor) = (TextLayout.Fit(Resources.Font, Text, Size, FontSize, SmallestSize), wanted);
            return layout;
        }
    }

    /// <summary>The width of the longest line as it is shown.</summary>
    public float TextWidth => Layout.Lines.Max(line => Resources.Font.Measure(line)) * Layout.FontSize;

    private float SmallestSize => MathF.Max(1, MathF.Min(FontSize * 0.75f, MathF.Max(22, FontSize * 0.4f)));

    protected internal override void Draw(in Brush brush)
    {
        // The shadow fades sooner than the text, which it would turn grey by showing through.
        float alpha = Color.A * brush.Opacity;
        if (Shadow is { } shadow)
            DrawLines(brush, new Vector2(0, -0.06f * Layout.FontSize), shadow.WithAlpha(shadow.A * Color.A * alpha * alpha));
        DrawLines(brush, Vector2.Zero, Color);
    }

    private void DrawLines(in Brush brush, Vector2 offset, Color color)
    {
        Font font = Resources.Font;
        (IReadOnlyList<string> lines, float size, _) = Layout;

        // Enlarged text is rasterised in whole multiples, so that it stays sharp without new glyphs in every frame of a tween.
        float zoom = MathF.Max(1, MathF.Round(MathF.Sqrt(MathF.Abs(brush.Matrix.GetDeterminant()))));
        int pixelsPerEm = (int)MathF.Ceiling(size * zoom * brush.Painter.PixelsPerUnit);
        float pitch = size * TextLayout.LineHeight;
        float firstMiddle = AlignTop ? (Size.Y - pitch) / 2 : (lines.Count - 1) * pitch / 2;
        for (int i = 0; i < lines.Count; i++)
        {
            float slack = Size.X - font.Measure(lines[i]) * size;
            Vector2 pen = offset + new Vector2((slack * (int)Align - Size.X) / 2, firstMiddle - i * pitch - HalfCapital * size);
            foreach (char character in lines[i])
            {
                (FontFace face, int codePoint) = font.Resolve(character);
                if (!char.IsWhiteSpace(character))
                {
                    (Texture texture, Rect uv, Rect box) = brush.Painter.GetGlyph(face, codePoint, pixelsPerEm);
                    brush.Picture(texture, new Rect(pen + box.Min * size, pen + box.Max * size), uv, color, color);
                }
                pen.X += face.Advance(codePoint) * size;
            }
        }
    }
}
