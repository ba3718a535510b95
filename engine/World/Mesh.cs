namespace Tonelane.Engine;

/// <summary>A flat, convex side of a mesh.</summary>
public sealed record Face(Vector3 Normal, (Vector3 Position, Vector2 UV)[] Corners);

/// <summary>A convex solid around the origin.</summary>
public sealed class Mesh(Face[] faces)
{
    public Face[] Faces => faces;

    public float Radius { get; } = faces.SelectMany(face => face.Corners).Max(corner => corner.Position.Length());

    /// <summary>A cube with the whole texture on each side.</summary>
    public static Mesh Cube(float side)
    {
        (float Pitch, float Yaw)[] turns = [(0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (-90, 0)];
        Vector2[] square = [new(-1, 1), new(-1, -1), new(1, -1), new(1, 1)];
        return new Mesh([.. turns.Select(turn => Cap(square, side / 2, side / 2, Maths.Euler(turn.Pitch, turn.Yaw, 0)))]);
    }

    /// <summary>A disc across the z axis with a round texture on both sides, whose border also colours the rim.</summary>
    public static Mesh Disc(float radius, float thickness, int sides)
    {
        Vector2[] outline =
            [.. Enumerable.Range(0, sides).Select(i => Vector2.TransformNormal(Vector2.UnitX, Turn(i)))];
        float half = thickness / 2;
        return new Mesh(
        [
            .. outline.Select((point, i) => Rim(point, outline[(i + 1) % sides])),
            Cap(outline, radius, half, Quaternion.Identity),
            Cap(outline, radius, half, Maths.Euler(0, 180, 0)),
        ]);

        Matrix3x2 Turn(int side) => Matrix3x2.CreateRotation(side * MathF.Tau / sides);

        Face Rim(Vector2 from, Vector2 to) => new(
            new Vector3(Vector2.Normalize(from + to), 0), [Edge(from, -half), Edge(to, -half), Edge(to, half), Edge(from, half)]);

        (Vector3, Vector2) Edge(Vector2 point, float z) => (new Vector3(point * radius, z), Map(point));
    }

    private static Face Cap(Vector2[] outline, float size, float distance, Quaternion turn) => new(
        Vector3.Transform(-Vector3.UnitZ, turn),
        [.. outline.Select(point => (Vector3.Transform(new Vector3(point * size, -distance), turn), Map(point)))]);

    // Stops short of the picture's border, where a round one has already turned clear.
    private static Vector2 Map(Vector2 point) => new Vector2(0.5f) + point * new Vector2(0.47f, -0.47f);
}
