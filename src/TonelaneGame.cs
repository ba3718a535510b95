namespace Tonelane;

/// <summary>The game's entry: its scenes, and the objects that live as long as the application.</summary>
public static class TonelaneGame
{
    public const string Title = "Tonelane";

    private const string StartupScene = "0.Init";

    public static string Version => typeof(TonelaneGame).Assembly.GetName().Version!.ToString(3);

    /// <summary>The shipped resources, beside the program.</summary>
    public static string ResourceFolder => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Makes the game begin with the next frame of a new <see cref="Runtime"/>.</summary>
    /// <param name="backend">By default the desktop's, which has no cloud.</param>
    public static void Start(BuildSettings settings, ICloudBackend? backend = null)
    {
        GSetting.Reset(settings);
        Scenes.Register(StartupScene, () => BuildStartup(backend ?? new AbsentCloudBackend()));
        Scenes.Register(UISupport.SCENE_HOME, HomeScene.Build);
        Scenes.Register(UISupport.SCENE_GAME, RunScene.Build);
        Scenes.Load(StartupScene);
    }

    // Each object may use those above it from its creation on.
    private static void BuildStartup(ICloudBackend backend)
    {
        Scenes.Add(new RemoteCfg(backend));
        Scenes.Add(new LocalizationManager());
        Scenes.Add(new GameTime());
        Scenes.Add(new PrefabSupport());
        Scenes.Add(new GameSupport());
        Scenes.Add(new PlayerData());
        Scenes.Add(new AchievementData());
        Scenes.Add(new SuperpoweredSDK());
        Scenes.Add(new SoundManager());
        Scenes.Add(new FileDownloader());
        Scenes.Add(new UISupport());
        Scenes.Add(new FlatEffect());
        Scenes.Add(new PremiumShop());
        PlatformServices.Create();
        Scenes.Add(new Configuration());
        Scenes.Add(new FirebaseSDK());
        Scenes.Add(new InitController());
    }
}
