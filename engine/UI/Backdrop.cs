namespace Tonelane.Engine;

/// <summary>A veil over the whole screen, wherever the widget itself has moved to. It blocks what lies under it.</summary>
public sealed class Backdrop : Image
{
    public Backdrop(string name)
        : base(name, Texture.White)
    {
        TakesPointer = true;
        this.Stretched();
    }

    protected internal override Rect Reach => Area.Grow(2 * Screen.Height);

    protected internal override void Draw(in Brush brush) =>
        (brush with { Matrix = Matrix3x2.Identity }).Picture(Sprite ?? Texture.White, Screen.Bounds, Color);
}
