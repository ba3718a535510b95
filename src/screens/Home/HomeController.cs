namespace Tonelane.Screens;

/// <summary>The home screen: three panels behind a tab bar, and the windows that are due when the player arrives.</summary>
public sealed partial class HomeController : Widget
{
    private const int FrameRate = 45;
    private const float ArrivalDelay = 0.5f;
    private const int GiftVisit = 1;
    private const int ChallengeVisit = 3;

    /// <summary>Null in every other scene.</summary>
    public static HomeController? Instance => Sole<HomeController>.Current;

    public Atlas uiAtlas => Widgets.UiAtlas;

    private static int VisitOfTheDay => AchievementData.GetInt(AchievementType.LOAD_HOME_IN_DAY);

    public static bool IsNewVersion() =>
        Version.TryParse(RemoteCfg.GetString(RemoteKey.LastVersion), out Version? latest)
        && Full(latest) > Full(Version.Parse(TonelaneGame.Version));

    // A part that is not written counts as 0, so that 1.0.0.0 is no newer than 1.0.0.
    private static Version Full(Version version) =>
        new(version.Major, version.Minor, Math.Max(version.Build, 0), Math.Max(version.Revision, 0));

    /// <summary>Shows today's challenge on its button and on its song's row, and opens it when it is due.</summary>
    public void LoadChallenge()
    {
        int active = AchievementData.GetInt(AchievementType.ACTIVE_CHALLENGE);
        Log.Info($"LoadChallenge {active}");
        if (active != 1 || GSetting.isEventNote)
            return;
        GSetting.CurrentChallenge = PlayerData.Instance.GetCurrChallenge();
        if (GSetting.CurrentChallenge is not { } challenge)
        {
            Log.Info("Null");
            btnChallenge.Active = false;
            return;
        }
        if (SongItemData.GetSongByPath(challenge.Path) is null)
            return;

        bool isDue = VisitOfTheDay == ChallengeVisit && challenge.Earn < Challenge.CapCount;
        if (isDue && RemoteCfg.GetBool(RemoteKey.ChallengeAutoShow))
            ChallengeUI.Instance?.Init();
        btnChallenge.Active = !challenge.IsComplete;
        allSongItem.ForEach(row => row.CheckChallenge());
    }

    protected override void OnCreate() => Sole.Claim(this);

    protected override void OnStart()
    {
        Time.TargetFrameRate = FrameRate;
        Resources.ReleaseUnused();
        // However the run was left, a try-play ends here.
        GSetting.IsTryPlay = false;
        AchievementData.Add(AchievementType.LOAD_HOME_IN_DAY);
        Log.Info($"LOAD_HOME_IN_DAY {VisitOfTheDay}");
        Background.CoverScreen();
        UISupport.Instance.header.Active = true;
        UISupport.Instance.LoadLevelDone();
        WireButtons();
        PlacePanels();

        songPrefab.CreatePool(PooledRows);
        if (GSetting.IsActiveNoteEvent && !GSetting.isEventNote)
            PlayerData.Instance.LoadNoteEvent();
        Run(LoadDailyReward());
        ArrangeHead(HasDiscLayout);
        LoadSong(isFirst: true);
        levelScroll.Moved += ScrollMoved;
        if (SuperpoweredSDK.Instance.IsPlaying())
            SuperpoweredSDK.Instance.PauseMusic();
        LoadLastSong();

        UISupport.Instance.ShowCurrency();
        if (GSetting.IsNeedShowTreasureShop)
            BtnShop_Click();
        CheckHasAchivementClaim();
        AchievementData.Instance.SetCanShow(true);
        RateUs.CheckAndOpenRate();
        CheckLoggedIn();
        OfferNewVersion();
    }

    protected override void OnFrame()
    {
        StartLoadedMusic();
        RemindOfClaims();
        CountSaleDown();
        // Rows that scroll away slide under an edge, which a list at rest does not need.
        listEdge.Opacity = Maths.Clamp01(levelScroll.Offset / EdgeHeight);
    }

    protected override void OnDestroy() => Resources.ReleaseUnused();

    private static void OfferNewVersion()
    {
        if (RemoteCfg.GetInt(RemoteKey.ForceUpdate) == 0 || !GSetting.IsCanShowForceUpdate || !IsNewVersion())
            return;
        GSetting.IsCanShowForceUpdate = false;
        UISupport.Instance.ShowPopup("ForceUpdate", 0);
    }

    private IEnumerator LoadDailyReward()
    {
        yield return Wait.Seconds(ArrivalDelay);
        PlayerData player = PlayerData.Instance;
        Log.Info($"Daily gifts received {player.DailyGiftReceived}, unlocked {player.DailyGiftUnlocked}");
        if (player.DailyGiftReceived < player.DailyGiftUnlocked && VisitOfTheDay == GiftVisit)
            DailyReward.Instance?.Init();
        this.LoadSale();
        LoadChallenge();
    }
}
