namespace Tonelane.Engine;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit { Stretch, Contain, Cover }

/// <summary>How <see cref="Image.FillAmount"/> shows: from the left, or clockwise from the top around a circle.</summary>
public enum FillMode { Bar, Radial }

/// <summary>A sprite or, with <see cref="Texture.White"/>, a plain shape. Without a sprite it shows nothing.</summary>
public partial class Image(string? name = null, Texture? sprite = null) : Graphic(name)
{
    public Texture? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>When set, the tint runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Rounds the corners; half the shorter side or more gives a pill or a circle.</summary>
    public float Radius { get; set; }

    /// <summary>When positive, only an outline of this width is drawn.</summary>
    public float Outline { get; set; }

    /// <summary>The width over which the edge fades, for shadows and glows.</summary>
    public float Blur { get; set; }

    /// <summary>When positive, this many pixels at each edge of the sprite keep their size and the middle stretches.</summary>
    public float Slice { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    protected internal override Rect Reach => Area.Grow(Blur / 2);

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    protected internal override void Draw(in Brush brush)
    {
        if (Sprite is null || FillAmount <= 0)
            return;
        Rect picture = PictureArea(Sprite);
        Rect shown = picture.Intersect(Area);
        if (FillMode == FillMode.Bar)
            shown = shown with { Max = new(shown.Min.X + shown.Width * FillAmount, shown.Max.Y) };
        if (shown.IsEmpty)
            return;

        var ink = new Ink(brush, Sprite, picture, Color, BottomColor ?? Color);
        if (FillMode == FillMode.Radial)
            DrawSector(ink, shown);
        else if (Radius > 0 || Outline > 0 || Blur > 0)
            DrawRounded(ink, shown);
        else if (Slice > 0)
            DrawSliced(brush, Sprite, shown);
        else
            ink.Quad(shown.Min, new(shown.Max.X, shown.Min.Y), shown.Max, new(shown.Min.X, shown.Max.Y));
    }

    private Rect PictureArea(Texture sprite)
    {
        if (Fit == ImageFit.Stretch)
            return Area;
        Vector2 ratio = Size / sprite.Size;
        float scale = Fit == ImageFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y);
        return Rect.Around(Vector2.Zero, sprite.Size * scale);
    }

    private void DrawSliced(in Brush brush, Texture sprite, Rect area)
    {
        Rect middle = area.Grow(-MathF.Min(Slice, MathF.Min(area.Width, area.Height) / 2));
        Vector2 border = new Vector2(Slice) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, middle.Min, middle.Max, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, border, Vector2.One - border, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = new Rect(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                var uv = new Rect(new(uvs[column].X, uvs[2 - row].Y), new(uvs[column + 1].X, uvs[3 - row].Y));
                brush.Picture(sprite, cell, uv, Color, Color);
            }
        }
    }
}
