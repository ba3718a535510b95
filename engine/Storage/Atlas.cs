namespace Tonelane.Engine;

/// <summary>The sprites of one resource folder, by name.</summary>
public sealed class Atlas(string folder)
{
    public Texture? GetSprite(string name) => Resources.Texture($"{folder}/{name}");

    public bool Has(string name) => Resources.Has($"{folder}/{name}");
}
