namespace Tonelane.Core;

/// <summary>A long-lived list of sprites with a stand-in for unknown names.</summary>
public sealed class ResourceAtlas(Texture? defaultSprite, IReadOnlyList<Texture> listSprite) : Node
{
    public Texture? GetSprite(string name) => listSprite.LastOrDefault(sprite => sprite.Name == name) ?? defaultSprite;

    protected override void OnCreate() => KeepAcrossLoads();
}
