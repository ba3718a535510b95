using System.Runtime.InteropServices;

namespace Tonelane.Engine;

/// <summary>A cross-section of a ribbon, with the count of texture repeats up to it.</summary>
public readonly record struct Rung(Vector3 Left, Vector3 Right, float V);

/// <summary>A textured strip of ground, laid through cross-sections.</summary>
public class Ribbon : Visual
{
    private const float FullDetailDepth = 90;

    private readonly List<Rung> rungs = [];
    private readonly List<Rung> inSight = [];
    private Vector3 least = new(float.MaxValue);
    private Vector3 most = new(float.MinValue);

    public Ribbon(string? name = null)
        : base(name) => Layer = WorldLayer.Ground;

    /// <summary>Its width spans the ribbon and its top points forward.</summary>
    public Texture? Texture { get; set; }

    public IReadOnlyList<Rung> Rungs => rungs;

    protected internal override (Vector3 Center, float Radius) Bounds =>
        rungs.Count < 2 ? default : ((least + most) / 2, Vector3.Distance(least, most) / 2);

    /// <summary>The cross-sections that were last drawn, in view space.</summary>
    protected ReadOnlySpan<Rung> InSight => CollectionsMarshal.AsSpan(inSight);

    public void Add(Vector3 left, Vector3 right, float v)
    {
        rungs.Add(new Rung(left, right, v));
        inSight.EnsureCapacity(rungs.Count);
        least = Vector3.Min(least, Vector3.Min(left, right));
        most = Vector3.Max(most, Vector3.Max(left, right));
    }

    protected internal override void Draw(in WorldBrush brush)
    {
        Sight(brush);
        (WorldVertex Left, WorldVertex Right) ahead = default;
        for (int i = inSight.Count - 1; i >= 0; i--)
        {
            (Vector3 left, Vector3 right, float v) = inSight[i];
            (WorldVertex Left, WorldVertex Right) here =
                (brush.Corner(left, new(0, -v), Color), brush.Corner(right, new(1, -v), Color));
            if (i < inSight.Count - 1)
                brush.Frame.Quad(Texture ?? Texture.White, Shading.Ground, ahead.Left, here.Left, here.Right, ahead.Right);
            ahead = here;
        }
    }

    /// <summary>Takes the rungs from the last behind the camera to the first beyond the fog, fewer with distance.</summary>
    private void Sight(in WorldBrush brush)
    {
        float farthest = MathF.Min(brush.Frame.Fog.End, WorldFrame.Far);
        inSight.Clear();
        for (int i = 0; i < rungs.Count && (inSight.Count == 0 || inSight[^1].Left.Z < farthest); i++)
        {
            Vector3 left = brush.Point(rungs[i].Left);
            if (left.Z < 0)
                inSight.Clear();
            bool isLeftOut = left.Z > FullDetailDepth && i % 2 == 1 && i < rungs.Count - 1;
            if (!isLeftOut)
                inSight.Add(new Rung(left, brush.Point(rungs[i].Right), rungs[i].V));
        }
    }
}
