using System.Runtime.InteropServices;

namespace Tonelane.Engine;

/// <summary>How a renderer fills a quad of the world.</summary>
public enum Shading
{
    /// <summary>Opaque, behind everything, with the texture held at its edges.</summary>
    Sky,

    /// <summary>Hides whatever is drawn later behind it; the texture repeats.</summary>
    Ground,

    /// <summary>The texture times the colour.</summary>
    Flat,

    /// <summary>A lit, glossy ball wrapped in the texture. The coordinates are 0 at its centre and 1 at its outline.</summary>
    Ball,
}

/// <summary>A corner of a quad in view space: the camera at the origin, x right, y up, z ahead.</summary>
/// <param name="Color">Premultiplied, so an alpha of 0 adds light.</param>
/// <param name="Haze">The share of the fog's colour.</param>
/// <param name="Turn">For a ball: the rotation from the quad's space to the ball's own.</param>
/// <param name="Blur">For a ball: how many times its texture is halved.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct WorldVertex(
    Vector3 Position, Vector2 UV, Color Color, float Haze, float Blur = 0, Quaternion Turn = default);

/// <summary>A run of quads that share a texture and a shading.</summary>
public readonly record struct WorldBatch(Texture Texture, Shading Shading, int FirstQuad, int QuadCount);

/// <summary>One picture of the world, as quads in the order in which they are painted.</summary>
public sealed class WorldFrame
{
    /// <summary>Nothing nearer to the camera than this is seen.</summary>
    public const float Near = 0.5f;

    public const float Far = 2000;

    private readonly List<WorldVertex> vertices = new(16384);
    private readonly List<WorldBatch> batches = new(512);

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<WorldVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<WorldBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <inheritdoc cref="Camera.Lens"/>
    public Vector2 Lens { get; private set; }

    public Fog Fog { get; private set; }

    internal void Begin(Vector2 lens, Fog fog)
    {
        (Lens, Fog) = (lens, fog);
        vertices.Clear();
        batches.Clear();
    }

    internal void Quad(Texture texture, Shading shading, in WorldVertex a, in WorldVertex b, in WorldVertex c, in WorldVertex d)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.Shading == shading)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new WorldBatch(texture, shading, vertices.Count / 4, 1));
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }
}
