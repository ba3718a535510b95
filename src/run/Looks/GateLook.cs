namespace Tonelane.Run;

/// <summary>An arch of light over a glowing ramp, across the whole road.</summary>
public sealed class GateLook() : Node("Body")
{
    public Color Color { get; set; } = Color.White;
}
