namespace Tonelane.Run;

/// <summary>The assets that the road and all balls share.</summary>
public sealed class PrefabSupport : Node
{
    public readonly Template<BallBasic> ballPrefab = new(() => new());
    public readonly Template<Sprite> shadowPrefab = new(Looks.Shadow);
    public readonly Texture blackTexture = Texture.Black;

    // The selected ball's pictures, by palette index: its body, and its flat look from the front and from the side.
    public List<Texture?> ballTextures = [];
    public List<Texture?> sprBallF = [];
    public List<Texture?> sprBallL = [];

    private static readonly string[] RoadNames = ["Road_0", "Road_1", "Road_2", "Road_3", "Road_4", "RoadCG"];

    public static PrefabSupport Instance => Sole<PrefabSupport>.Required;

    /// <summary>The roads of the shop in their order, then the one for recordings.</summary>
    public List<RoadMaterial> roadMaterials { get; } = [.. RoadNames.Select(RoadMaterial.Load)];

    protected override void OnCreate() => Sole.ClaimAndKeep(this);
}
