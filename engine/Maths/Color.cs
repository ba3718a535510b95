/*
 * An immutable colour of four floats, whose operations neither clamp channels to the range 0 to 1
 * nor premultiply them.
 */
namespace Tonelane.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    public static Color FromBytes(float r, float g, float b, float a = 255) => new(r / 255, g / 255, b / 255, a / 255);

    /// <summary>
    /// Maths.Lerp holds t between 0 and 1, so a t of 1.5 gives exactly the second colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>
    /// Red, green and blue stay as they are, even at alpha 0.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };
}
