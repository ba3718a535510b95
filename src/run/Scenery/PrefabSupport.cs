namespace Tonelane.Run;

/// <summary>The assets that the road and all balls share.</summary>
public sealed class PrefabSupport : Node
{
    // The selected ball's pictures, by palette index.
    public List<Texture?> ballTextures = [];
    public List<Texture?> sprBallF = [];
    public List<Texture?> sprBallL = [];

    public static PrefabSupport Instance => Sole<PrefabSupport>.Required;

    protected override void OnCreate() => Sole.ClaimAndKeep(this);
}
