namespace Tonelane.Engine;

/// <summary>A picture in the world. It lies in its own x-y plane, or faces the camera.</summary>
public class Sprite(string? name = null, Texture? texture = null) : Visual(name)
{
    public Texture? Texture { get; set; } = texture;

    public Vector2 Size { get; set; } = Vector2.One;

    public bool FacesCamera { get; set; }

    /// <summary>For a picture that has no clear margin: smooths the edges of its rectangle.</summary>
    public bool SmoothsEdges { get; set; }

    /// <summary>How far it is slid towards the camera, unchanged to the eye, so that the ground does not cut into it.</summary>
    public float Lift { get; set; }

    protected internal override (Vector3 Center, float Radius) Bounds => (Vector3.Zero, Size.Length() / 2);

    protected internal override void Draw(in WorldBrush brush)
    {
        if (Texture is null)
            return;
        Vector3 right = FacesCamera ? Vector3.UnitX * brush.Scale : brush.Direction(Vector3.UnitX);
        Vector3 up = FacesCamera ? Vector3.UnitY * brush.Scale : brush.Direction(Vector3.UnitY);
        float nearer = brush.Nearer(brush.Origin, Lift);
        Vector2 half = Size / 2 * nearer;
        brush.Picture(Texture, brush.Origin * nearer, right * half.X, up * half.Y, Color, smooth: SmoothsEdges);
    }
}
