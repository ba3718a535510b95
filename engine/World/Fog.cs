namespace Tonelane.Engine;

/// <summary>Distant things take on a colour and then thin out, so that they melt into whatever sky is behind them.</summary>
public readonly record struct Fog(Color Color, float End)
{
    private const float HazeStart = 0.12f;
    private const float ThickestHaze = 0.6f;
    private const float ThinningStart = 0.72f;

    /// <summary>A fog that ends beyond all that can be seen.</summary>
    public static Fog None => new(Color.Black, WorldFrame.Far / HazeStart);

    public float Haze(float depth) => ThickestHaze * Maths.Clamp01((depth / End - HazeStart) / (1 - HazeStart));

    public float Opacity(float depth)
    {
        float t = Maths.Clamp01((1 - depth / End) / (1 - ThinningStart));
        return t * t * (3 - 2 * t);
    }
}
