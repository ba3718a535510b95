namespace Tonelane.Engine;

/// <summary>A textured strip of ground, laid through cross-sections.</summary>
public class Ribbon : Visual
{
    private readonly List<(Vector3 Left, Vector3 Right, float V)> rungs = [];
    private Vector3 least = new(float.MaxValue);
    private Vector3 most = new(float.MinValue);

    public Ribbon(string? name = null)
        : base(name) => Layer = WorldLayer.Ground;

    /// <summary>Its width spans the ribbon and its top points forward.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The cross-sections, in order, each with the count of texture repeats up to it.</summary>
    public IReadOnlyList<(Vector3 Left, Vector3 Right, float V)> Rungs => rungs;

    protected internal override (Vector3 Center, float Radius) Bounds =>
        rungs.Count < 2 ? default : ((least + most) / 2, Vector3.Distance(least, most) / 2);

    public void Add(Vector3 left, Vector3 right, float v)
    {
        rungs.Add((left, right, v));
        least = Vector3.Min(least, Vector3.Min(left, right));
        most = Vector3.Max(most, Vector3.Max(left, right));
    }

    protected internal override void Draw(in WorldBrush brush)
    {
        (int first, int last) = InSight(brush);
        (WorldVertex Left, WorldVertex Right) ahead = default;
        for (int i = last; i >= first; i--)
        {
            (Vector3 left, Vector3 right, float v) = rungs[i];
            (WorldVertex Left, WorldVertex Right) here =
                (brush.Corner(brush.Point(left), new(0, -v), Color), brush.Corner(brush.Point(right), new(1, -v), Color));
            if (i < last)
                brush.Frame.Quad(Texture ?? Texture.White, Shading.Ground, ahead.Left, here.Left, here.Right, ahead.Right);
            ahead = here;
        }
    }

    /// <summary>The rungs from the last behind the camera to the first beyond the fog; none when first exceeds last.</summary>
    protected (int First, int Last) InSight(in WorldBrush brush)
    {
        float farthest = MathF.Min(brush.Frame.Fog.End, WorldFrame.Far);
        int first = 0;
        while (first + 1 < rungs.Count && brush.Point(rungs[first + 1].Left).Z < 0)
            first++;
        int last = first;
        while (last + 1 < rungs.Count && brush.Point(rungs[last].Left).Z < farthest)
            last++;
        return (first, last);
    }
}
