/*
 * Builds a gate from an arch, a runway decal, a curtain and three chevrons. Parts added through
 * Tinted are remembered with their opacity, and setting Color repaints them all, which is how
 * ColorGate fades a gate.
 */
namespace Tonelane.Run;

/// <summary>An arch of light across the whole road, at the end of a glowing runway.</summary>
public sealed class GateLook : Node
{
    private const float HalfSpan = 6;
    private const float RunwayLength = 16;

    /// <summary>The arch stands where the ball changes its colour.</summary>
    private const float ArchAhead = 3;

    private readonly List<(Visual Part, float Opacity)> parts = [];

    public GateLook()
        : base("Body")
    {
        Tinted(new Arch(HalfSpan, 7, 0.7f) { LocalPosition = new(0, 0, ArchAhead) }, 1);
        // The centre lies at 3 - 8 = -5, so the runway spans -13 to 3 and ends under the arch. The
        // negative length flips the picture.
        Tinted(Looks.Decal("Runway", "beam", new(RoadLook.InnerWidth, -RunwayLength), 0, ArchAhead - RunwayLength / 2), 0.9f)
            .SmoothsEdges = true;
        Tinted(
            new Sprite("Curtain", Looks.Picture("beam"))
            {
                Size = new(RoadLook.InnerWidth, 4),
                Additive = true,
                SmoothsEdges = true,
                Lift = 2,
                LocalPosition = new(0, 2, ArchAhead),
            },
            0.5f);
        // Added without Tinted, so the chevrons stay white whatever the gate's colour.
        for (int lane = -1; lane <= 1; lane++)
            Add(Looks.Decal("Chevron", "chevron", new(3, 7), lane * 3.5f, ArchAhead - 4.5f)).Color = Color.White.WithAlpha(0.85f);
        // Must follow the Tinted calls, since the setter reaches only parts already listed.
        Color = Color.White;
    }

    /// <summary>Its alpha is ignored.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            foreach ((Visual part, float opacity) in parts)
                part.Color = value.WithAlpha(opacity);
        }
    }

    private T Tinted<T>(T part, float opacity)
        where T : Visual
    {
        parts.Add((part, opacity));
        return Add(part);
    }
}
