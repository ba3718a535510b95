namespace Tonelane.Core;

/// <summary>The arc of a jump: a straight line, lifted by <c>height</c> at its middle.</summary>
public static class MathParabola
{
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Maths.Lerp(start, end, t) + Vector3.UnitY * (4 * height * t * (1 - t));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(new Vector3(start, 0), new Vector3(end, 0), height, t).AsVector2();
}
