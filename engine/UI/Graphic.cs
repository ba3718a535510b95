namespace Tonelane.Engine;

/// <summary>A widget that paints in a colour.</summary>
public abstract class Graphic(string? name) : Widget(name)
{
    /// <summary>The tint, with the translucency that belongs to the design.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades this graphic alone, on top of its colour's own alpha.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Adds its light to what lies under it.</summary>
    public bool Additive { get; set; }
}
