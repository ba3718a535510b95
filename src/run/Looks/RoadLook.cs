namespace Tonelane.Run;

/// <summary>A road design: its surface, and the colour of the light along its edges.</summary>
public sealed record RoadMaterial(string Name, Texture? Surface, Color Rail)
{
    public static RoadMaterial Load(string name) => new(name, Resources.Texture($"Textures/Road/{name}"), Color.Hex(0xA9B4FF));
}

/// <summary>A stretch of road between two rails of light.</summary>
public sealed class RoadLook : Ribbon
{
    /// <summary>The length of road that one repeat of the surface covers.</summary>
    public const float TileLength = 46;

    public RoadLook(RoadMaterial? material)
    {
        Texture = material?.Surface;
    }
}
