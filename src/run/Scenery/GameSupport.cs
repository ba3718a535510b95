namespace Tonelane.Run;

/// <summary>Keeps the sky of the latest run, so that the next one with the same theme need not load it.</summary>
public sealed class GameSupport : Node
{
    /// <summary>A theme id may be written this much higher.</summary>
    private const int AliasOffset = 100;
    private const int FallbackTheme = 1;

    private readonly Skybox matSkyBox = new();

    public static GameSupport Instance => Sole<GameSupport>.Required;

    public int currSkyId { get; private set; } = -1;

    public Skybox LoadSkybox(int id)
    {
        if (id >= AliasOffset)
            id -= AliasOffset;
        if (id > GSetting.MaxThemeId)
            id = FallbackTheme;
        if (GSetting.IsActiveCgRecord)
            SetFaces(_ => PrefabSupport.Instance.blackTexture, Color.Black);
        else if (id != currSkyId)
            SetFaces(face => Resources.Texture($"Textures/SkyBox/{id}_{face}"), Looks.FogColor(id));
        currSkyId = id;
        return matSkyBox;
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);

    protected override void OnStart() => LoadSkybox(currSkyId);

    private void SetFaces(Func<string, Texture?> load, Color horizon)
    {
        (matSkyBox.Front, matSkyBox.Back) = (load("front"), load("back"));
        (matSkyBox.Left, matSkyBox.Right) = (load("left"), load("right"));
        (matSkyBox.Up, matSkyBox.Down) = (load("up"), load("down"));
        matSkyBox.FogColor = horizon;
    }
}
