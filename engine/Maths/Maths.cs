namespace Tonelane.Engine;

/// <summary>Interpolation and rotation in a space with x right, y up and z forward.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The sum, held at the largest or smallest int where it would wrap past it.</summary>
    public static int SaturatingAdd(int value, int amount) => int.CreateSaturating((long)value + amount);

    /// <summary>Linear interpolation, held at its ends and exact there.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * MathF.Max(t, 0);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * MathF.Max(t, 0);

    /// <summary>Turns about z, then x, then y, in degrees. A positive x angle tips the forward axis down.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The rotation that turns the z axis to <paramref name="forward"/> and keeps y as near to up as it can.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
    }

    /// <summary>A uniform number between two bounds.</summary>
    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
