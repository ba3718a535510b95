namespace Tonelane.Engine;

/// <summary>The order in which visuals are painted. Within a layer it is from far to near.</summary>
public enum WorldLayer { Ground, OnGround, Halo, Body, Light, Lettering }

/// <summary>A node that shows in a <see cref="WorldView"/>. It works only when drawn: unseen, it costs nothing.</summary>
public abstract class Visual(string? name) : Node(name)
{
    public WorldLayer Layer { get; set; } = WorldLayer.Body;

    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>A sphere in the node's own space that holds all it draws; what is out of sight is skipped.</summary>
    protected internal abstract (Vector3 Center, float Radius) Bounds { get; }

    protected internal abstract void Draw(in WorldBrush brush);
}
