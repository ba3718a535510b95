using System.Numerics;

namespace Tonelane.Baker.World;

/// <summary>One colour of a ball: a tile of its drawing, repeated on the six sides of a cube blown up to a sphere.</summary>
public sealed class BallSkin(Picture tiles, int colour)
{
    public const int Colours = 4;
    public const int TileSize = 384;

    // Keeps interpolation from reaching into the next colour's tile.
    private const float TileReach = 1 - 2f / TileSize;

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.45f, 0.65f, 0.62f));
    private static readonly Vector3 Highlight = Vector3.Normalize(Light + Vector3.UnitZ);
    private static readonly Vector3 RimColour = new(0.6f, 0.65f, 1);

    /// <summary>The colour at a point of the equirectangular body texture.</summary>
    public Vector4 Unwrapped(Vector2 point)
    {
        (float sinAround, float cosAround) = MathF.SinCos((point.X - 0.5f) * MathF.Tau);
        (float sinDown, float cosDown) = MathF.SinCos(point.Y * MathF.PI);
        return Surface(new Vector3(sinDown * sinAround, cosDown, sinDown * cosAround));
    }

    /// <summary>The glossy, lit ball seen as the unit disc, with y up; transparent outside it.</summary>
    public Vector4 Lit(Vector2 point, Quaternion turn)
    {
        if (point.LengthSquared() >= 1)
            return Vector4.Zero;

        var normal = new Vector3(point, MathF.Sqrt(1 - point.LengthSquared()));
        Vector3 paint = Surface(Vector3.Transform(normal, turn)).AsVector3();
        float diffuse = 0.42f + 0.66f * Shading.Ramp(-0.45f, 1, Vector3.Dot(normal, Light));
        float facing = MathF.Max(0, Vector3.Dot(normal, Highlight));
        float gloss = 0.16f * MathF.Pow(facing, 18) + 0.8f * Shading.Ramp(0.984f, 0.997f, facing);
        float rim = 0.6f * MathF.Pow(1 - normal.Z, 2.5f);
        Vector3 lit = Vector3.Lerp(paint * diffuse + RimColour * rim, Vector3.One, gloss);
        return new Vector4(Vector3.Min(lit, Vector3.One), 1);
    }

    private Vector4 Surface(Vector3 at)
    {
        var size = Vector3.Abs(at);
        Vector2 onSide = size.Y >= size.X && size.Y >= size.Z ? new Vector2(at.X / size.Y, -at.Z / at.Y)
            : size.X >= size.Z ? new Vector2(-at.Z / at.X, at.Y / size.X)
            : new Vector2(at.X / at.Z, at.Y / size.Z);

        // Equal angles, rather than equal distances on the cube, keep the tile from bulging in its middle.
        Vector2 onTile = new Vector2(MathF.Atan(onSide.X), MathF.Atan(onSide.Y)) * (TileReach * 2 / MathF.PI);
        return tiles.Sample((colour + 0.5f + onTile.X) / Colours, 0.5f - onTile.Y);
    }
}
