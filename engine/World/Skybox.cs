namespace Tonelane.Engine;

/// <summary>Six pictures on a cube around the camera, upright as seen from inside. An empty face shows the fog's colour.</summary>
public sealed class Skybox
{
    private const float Distance = 100;

    public Texture? Front { get; set; }

    public Texture? Back { get; set; }

    public Texture? Left { get; set; }

    public Texture? Right { get; set; }

    public Texture? Up { get; set; }

    public Texture? Down { get; set; }

    /// <summary>The colour of the horizon, which the fog takes.</summary>
    public Color FogColor { get; set; } = Color.Black;

    internal void Draw(WorldFrame frame, Matrix4x4 toView)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (Axis(Vector3.UnitX), Axis(Vector3.UnitY), Axis(Vector3.UnitZ));
        DrawFace(frame, Front, z, x, y);
        DrawFace(frame, Back, -z, -x, y);
        DrawFace(frame, Left, -x, z, y);
        DrawFace(frame, Right, x, -z, y);
        DrawFace(frame, Up, y, x, -z);
        DrawFace(frame, Down, -y, x, z);

        Vector3 Axis(Vector3 unit) => Vector3.TransformNormal(unit * Distance, toView);
    }

    private void DrawFace(WorldFrame frame, Texture? face, Vector3 middle, Vector3 right, Vector3 up)
    {
        Color color = face is null ? FogColor : Color.White;
        WorldVertex a = new(middle - right + up, new(0, 0), color, 0);
        WorldVertex b = new(middle - right - up, new(0, 1), color, 0);
        WorldVertex c = new(middle + right - up, new(1, 1), color, 0);
        WorldVertex d = new(middle + right + up, new(1, 0), color, 0);

        // A face that is never in view is then never decoded.
        if ((Outside(a) & Outside(b) & Outside(c) & Outside(d)) == 0)
            frame.Quad(face ?? Texture.White, Shading.Sky, a, b, c, d);

        int Outside(in WorldVertex corner)
        {
            Vector2 p = corner.Position.AsVector2() * frame.Lens;
            float z = corner.Position.Z;
            return (p.X < -z ? 1 : 0) | (p.X > z ? 2 : 0) | (p.Y < -z ? 4 : 0) | (p.Y > z ? 8 : 0) | (z < 0 ? 16 : 0);
        }
    }
}
