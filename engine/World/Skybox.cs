namespace Tonelane.Engine;

/// <summary>Six pictures on a cube around the camera, upright as seen from inside. An empty face is black.</summary>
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

    // Faces out of view are painted too: decoding one when a bend first shows it would stall the run.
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

    private static void DrawFace(WorldFrame frame, Texture? face, Vector3 middle, Vector3 right, Vector3 up)
    {
        frame.Quad(face ?? Texture.Black, Shading.Sky, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        WorldVertex Corner(float u, float v) => new(middle + right * (2 * u - 1) + up * (1 - 2 * v), new(u, v), Color.White, 0);
    }
}
