namespace Tonelane.Engine;

/// <summary>How a particle is turned.</summary>
public enum Facing { Camera, Ground, Motion, Tumbling }

/// <summary>The recipe of a particle effect. Where a pair is given, each particle takes a value between the two.</summary>
public sealed record Spray(Texture? Texture)
{
    public int Count { get; init; } = 1;

    public (float Least, float Most) Life { get; init; } = (0.5f, 0.5f);

    /// <summary>The seconds over which the particles set out.</summary>
    public float Stagger { get; init; }

    /// <summary>Each particle sets out again when it dies, and the effect plays whenever it is active.</summary>
    public bool Loops { get; init; }

    public (float Least, float Most) Speed { get; init; }

    /// <summary>Stretches the random direction of flight along each axis.</summary>
    public Vector3 Spread { get; init; } = Vector3.One;

    /// <summary>A velocity that all particles start with, besides their own.</summary>
    public Vector3 Push { get; init; }

    /// <summary>The rate at which the starting velocity dies away, for each second.</summary>
    public float Drag { get; init; } = 3;

    public float Gravity { get; init; }

    /// <summary>The width at birth and at death.</summary>
    public (float Start, float End) Size { get; init; } = (1, 1);

    /// <summary>The height over the width.</summary>
    public float Stretch { get; init; } = 1;

    public Facing Facing { get; init; }

    /// <summary>The share of its life through which a particle keeps its full opacity.</summary>
    public float Hold { get; init; }

    /// <summary>Colours dealt to the particles in turn, under the effect's own.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How far the effect's colour is lightened towards white.</summary>
    public float Heat { get; init; }

    public WorldLayer Layer { get; init; } = WorldLayer.Light;

    public bool Additive { get; init; } = true;
}
