namespace Tonelane.Screens;

/// <summary>The results screen: it records a run, shows what it earned and offers what to do next.</summary>
public sealed partial class EndGame : SettingUI
{
    private const int AllStars = 3;
    private const float PanelDown = 980;
    private const float PanelApart = 150;

    /// <summary>The videos watched to continue this run.</summary>
    public int showAdsCount;

    private Song played = new();
    private int score;
    private int starCount;
    private int goldCount;
    private int misteryCount;
    private bool isNewSong;
    private bool isNewRecord;

    public static EndGame? Instance => Sole<EndGame>.Current;

    public void SetAdsCount(int count) => showAdsCount = count;

    public int GetAdsCount() => showAdsCount;

    /// <summary>Opens the screen for the run that has just ended.</summary>
    public void Init()
    {
        GameController game = GameController.Instance!;
        played = GSetting.ListSong[GSetting.SelectedId];
        (score, starCount, goldCount, misteryCount) = (game.totalScore, game.GetStar(), game.totalGold, game.misteryCount);
        float progress = InfiniteRun.Instance!.GetProgress();

        tranButtons.LocalPosition = startButtonPos;
        Run(CheckShowAds(0));
        UISupport.Instance.header.Active = true;
        AchievementData.Instance.SetCanShow(false);
        ShowRun(game.noteCount);
        // Read before a try-play's unlock, which would give the song a record it never earned and make this run its first.
        int best = PlayerData.Instance.GetSongBestScore(played.Path);
        ReportRun(game.comboMax, progress);
        StoreResult(progress, best);
        ShowOffers();
        // After the offers: they are made from the balance that the player knows, before this run's gold has counted up.
        CreditGold();
        // Here rather than after the mystery box, which a quit may never close.
        UpdateCounters();
        ShowUI();

        isCheckAchievement = true;
        if (misteryCount < 1)
            CheckAchievement();
        else
            game.CheckMisteryReward(0);
        Guard.Try(() => ChallengeUI.Instance?.CheckChallenge(score, true));
    }

    protected override void OnCreate()
    {
        Sole.Claim(this);
        SettingWindow();
        WireButtons();
    }

    private void ShowRun(int notes)
    {
        objNote.Active = NoteEventConfig.IsCollecting;
        objGold.FromTop(objNote.Active ? -PanelApart : 0, PanelDown);
        (lbSongName.Text, lbTotalScore.Text, lbGold.Text, lbNote.Text) = (played.Name, "0", $"{goldCount}", $"{notes}");
        lbGold.SetScale(1);
        scenery.Sprite = played.Banner;

        bool isWin = starCount == AllStars;
        background!.Sprite = Resources.Texture("Textures/Backgrounds/" + (isWin ? "results" : "results_lose"));
        foreach (Image star in stars)
            (star.Sprite, star.Alpha) = (Widgets.UiAtlas.GetSprite(isWin ? "star_end_win" : "star_end_lose"), 0);
    }

    private void ReportRun(int comboMax, float progress)
    {
        if (GSetting.IsTryPlay)
        {
            if (starCount == AllStars)
                PlayerData.Instance.UnlockLevel(played.Path);
            return;
        }
        AnalyticHelper.Song_Result(played, comboMax, misteryCount, progress, score, starCount, goldCount);
        if (starCount == AllStars)
            AchievementData.Add(AchievementType.SONG_END);
    }

    private void StoreResult(float progress, int best)
    {
        PlayerData player = PlayerData.Instance;
        Log.Info($"BestScore: {best}");
        (isNewSong, isNewRecord) = (best == -1, best < score);
        (objNewRecord.Active, lbBestScore.Active) = (isNewRecord, !isNewRecord);
        lbBestScore.Text = $"{LocalizationManager.GetString("BestScore")}: {best}";

        best = Math.Max(best, score);
        int bestStar = Math.Max(player.GetSongStar(played.Path), starCount);
        Log.Info($"bestStar {bestStar}");
        player.SetSongScore(played.Path, MathF.Max(progress, player.GetSongPercent(played.Path)), bestStar, best);
        if (CoreUser.instance is { IsSignedIn: true, user: { } user })
            user.SaveScores(played.BoardId, best, player.ListSongScore.Sum(record => Math.Max(0, record.BestScore)));
    }
}
