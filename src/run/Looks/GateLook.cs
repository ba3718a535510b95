namespace Tonelane.Run;

/// <summary>An arch of light across the whole road, at the end of a glowing runway.</summary>
public sealed class GateLook : Node
{
    private const float RoadWidth = 11.5f;
    private const float RunwayLength = 16;

    /// <summary>The arch stands where the ball changes its colour.</summary>
    private const float ArchAhead = 3;

    private readonly List<(Visual Part, float Opacity)> parts = [];

    public GateLook()
        : base("Body")
    {
        Tinted(new Arch(6.1f, 7, 0.7f) { LocalPosition = new(0, 0, ArchAhead) }, 1);
        Tinted(Looks.Decal("Runway", "beam", new(RoadWidth, -RunwayLength), 0, ArchAhead - RunwayLength / 2), 0.9f);
        Tinted(new Sprite("Curtain", Looks.Picture("beam")) { Size = new(RoadWidth, 4), Additive = true, LocalPosition = new(0, 2, ArchAhead) }, 0.5f);
        for (int lane = -1; lane <= 1; lane++)
            Add(Looks.Decal("Chevron", "chevron", new(3, 7), lane * 3.5f, ArchAhead - 4.5f)).Color = Color.White.WithAlpha(0.85f);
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

    private void Tinted(Visual part, float opacity) => parts.Add((Add(part), opacity));
}
