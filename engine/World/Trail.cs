namespace Tonelane.Engine;

/// <summary>A streak along the way that its node has just come.</summary>
/// <param name="opacity">The opacity from the head, at 0, to the tail, at 1.</param>
public sealed class Trail(string name, Texture? profile, KeyedCurve opacity) : Visual(name)
{
    private const int Capacity = 48;
    private const float CoreWidth = 0.5f;
    private const float CoreOpacity = 0.35f;

    /// <summary>The way is remembered in this many stretches, whatever the frame rate.</summary>
    private const int Stretches = 24;

    /// <summary>A move faster than this is a leap to another place, and leaves no streak.</summary>
    private const float LeapSpeed = 1000;

    private readonly List<(Vector3 Position, double Time)> way = new(Capacity);

    /// <summary>How long, in seconds, a point of the streak lasts.</summary>
    public float Duration { get; set; } = 0.2f;

    /// <summary>The half-width at the head; the tail is half as wide.</summary>
    public float Radius { get; set; } = 1;

    protected internal override (Vector3 Center, float Radius) Bounds => (Vector3.Zero, Radius);

    public void Clear() => way.Clear();

    protected internal override void Draw(in WorldBrush brush)
    {
        Span<StrokePoint> points = stackalloc StrokePoint[Capacity + 1];
        int count = 0;
        points[count++] = At(brush.Origin, 0);
        for (int i = way.Count - 1; i >= 0; i--)
        {
            var point = Vector3.Transform(way[i].Position, brush.WorldToView);
            if (Vector3.Distance(point, points[count - 1].Position) > Radius / 4)
                points[count++] = At(point, Maths.Clamp01((float)(Time.Now - way[i].Time) / Duration));
        }
        brush.Stroke(points[..count], profile);

        // Light alone would turn white before a bright sky, and paint alone looks dull: the light is a core in the paint.
        foreach (ref StrokePoint point in points[..count])
            point = new(point.Position, point.Radius * CoreWidth, point.Color.WithAlpha(point.Color.A * CoreOpacity));
        (brush with { Additive = true }).Stroke(points[..count], profile);
    }

    protected override void OnDisable() => Clear();

    protected override void OnAfterFrame()
    {
        Vector3 position = DrawnMatrix.Translation;
        if (way.Count > 0)
        {
            double elapsed = Time.Now - way[^1].Time;
            if (elapsed < Duration / Stretches)
                return;
            if (Vector3.Distance(position, way[^1].Position) > LeapSpeed * elapsed)
                Clear();
        }
        while (way.Count > 1 && Time.Now - way[1].Time > Duration)
            way.RemoveAt(0);
        way.Add((position, Time.Now));
    }

    private StrokePoint At(Vector3 point, float age) =>
        new(point, Radius * (1 - age / 2), Color.WithAlpha(Color.A * opacity.Evaluate(age)));
}
