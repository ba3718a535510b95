/*
 * Shows the day's challenge and leads from it to playing or claiming. Init takes the current
 * challenge and its song, writes the goals and calls LoadData, which redraws everything that
 * depends on the caps reached and paid. A claim marks the caps as paid and calls LoadData again.
 * CheckChallenge works on the stored challenge instead, so it can count a run without Init.
 */
namespace Tonelane.Economy;

/// <summary>The day's challenge: its song, its three caps, and the buttons to play it and to collect.</summary>
public sealed partial class ChallengeUI : SettingUI
{
    private const float FirstCapDelay = 0.5f;
    private const float CapInterval = 0.7f;
    private const float FillPerCap = 0.5f;
    private const float FillTime = 0.5f;

    /// <summary>This window asked for the video that unlocks a song.</summary>
    public bool isWaitAdsUnlock;

    private readonly SnowPause snow = new();
    private Challenge challenge = new();
    private Song currSong = new();

    public static ChallengeUI? Instance => Sole<ChallengeUI>.Current;

    private static bool IsAtHome => HomeController.Instance is not null;

    private bool IsSongUnlocked => PlayerData.Instance.UnlockedLevel.Contains(currSong.Path);

    /// <summary>Opens on <see cref="GSetting.CurrentChallenge"/>, unless its song has left the catalogue.</summary>
    public void Init()
    {
        if (GSetting.CurrentChallenge is not { } current || SongItemData.GetSongByPath(current.Path) is not { } song)
            return;
        (challenge, currSong) = (current, song);
        // Must come before ShowUI, after which IsOpen could no longer tell a reopening from a
        // first opening.
        snow.Begin(IsOpen);
        // A close still pending from an earlier claim would shut the window just opened.
        closing?.Stop();
        foreach ((int cap, int score) in challenge.Caps(song).Index())
            caps[cap].ShowGoal(score, cap == ChallengePrizes.LastCap ? null : ChallengePrizes.Of(cap)[0].Amount);
        lbSongName.Text = song.Name;
        btnStartNow.Icon.Sprite =
            Widgets.UiAtlas.GetSprite(IsSongUnlocked ? "glyph_play" : ScreenWidgets.VideoGlyphOr("glyph_unlock"));
        ShowUI();
        LoadData();
    }

    /// <summary>Counts a finished run, if it was one of the challenge's song.</summary>
    public void CheckChallenge(int score, bool isResult)
    {
        // Compared by path, so a run of any other song leaves the challenge as it was.
        if (GSetting.CurrentChallenge is not { } current || GSetting.SelectedSong is not { } song || song.Path != current.Path)
            return;
        current.Score(song, score);
        PlayerData.Instance.SaveChallenged();
        // Reports only a run that ends with caps still to be claimed.
        if (isResult && current.Earn != current.Cap)
            AnalyticHelper.ChallengeResult(song.Name, current.Cap);
    }

    /// <summary>
    /// Can be called again at any time: it first sets each cap to its paid or unpaid look, then
    /// animates the unpaid ones from there.
    /// </summary>
    public void LoadData()
    {
        // Animations of an earlier call would go on moving the same bar and caps.
        track.StopRoutines();
        int[] unpaid = challenge.UnpaidCaps;
        lbDescription.ChangeKey(challenge.Cap == 0 && IsAtHome ? "ChallengeStart" : "ChallengeWin");
        btnClaim.Active = btnDoubleRewards.Active = unpaid.Length > 0;
        // Claiming comes before playing: the start button stays hidden while a cap is unpaid, and
        // outside the home screen.
        btnStartNow.Active = IsAtHome && unpaid.Length == 0 && !challenge.IsComplete;
        foreach ((int cap, ChallengeCap view) in caps.Index())
            view.Reset(isPaid: cap < challenge.Earn);
        // The bar begins at the first cap, so one paid cap fills nothing, two fill 0.5 and three
        // fill 1.
        sprFill.FillAmount = Math.Max(challenge.Earn - 1, 0) * FillPerCap;
        // Three unpaid caps start at 0.5, 1.2 and 1.9 seconds. Each fill takes 0.5, less than the
        // 0.7 between starts, so no two move the bar at once.
        foreach ((int order, int cap) in unpaid.Index())
            track.Run(AnimationCap(FirstCapDelay + CapInterval * order, cap));
    }

    public void BtnStartNow_Click()
    {
        AnalyticHelper.ChallengePlayClick();
        Feedback.Click("challenge_start");
        if (IsSongUnlocked)
        {
            Play();
            return;
        }
        isWaitAdsUnlock = true;
        AdsManager.instance.ShowRewardAds(VIDEOREWARD.UNLOCK_SONG);
    }

    public void OnUnlockLevelDone()
    {
        isWaitAdsUnlock = false;
        // Unlocked before Play, so that the song is already the player's when it starts.
        PlayerData.Instance.UnlockLevel(currSong.Path);
        AchievementData.Add(AchievementType.UNLOCK_SONG_BY_ADS);
        AnalyticHelper.Item_Buy(currSong.Name, nameof(Currency.SONG), 0, Currency.ADS);
        Play();
    }

    public void BtnCloseSub_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        // Only this way of closing ends the snow pause here; Play and the close after a claim do
        // not.
        snow.End();
        Close();
    }

    protected override void OnCreate()
    {
        Sole.Claim(this);
        SettingWindow();
        aniFade?.Exclude(background!);
        btnStartNow.Clicked += BtnStartNow_Click;
        btnClaim.Clicked += BtnClaim_Click;
        btnDoubleRewards.Clicked += BtnDoubleRewards_Click;
        btnCloseSub.Clicked += BtnCloseSub_Click;
    }

    private void Play()
    {
        // Away from the home screen there is no controller, and the window just closes.
        HomeController.Instance?.PlaySong(currSong.Path, true);
        Close();
    }

    private IEnumerator AnimationCap(float delay, int Id)
    {
        yield return Wait.Seconds(delay);
        // Read after the wait, so that the fill goes on from where the cap before left it.
        float from = sprFill.FillAmount;
        // The first cap sits at the bar's start and needs no fill.
        if (Id > 0)
            yield return Tween.Over(FillTime, t => sprFill.FillAmount = Maths.Lerp(from, Id * FillPerCap, t));
        yield return AnimationCanEarn(Id);
    }

    private IEnumerator AnimationCanEarn(int Id)
    {
        if (Id == ChallengePrizes.LastCap && !IsAtHome)
            SoundManager.instance.Play(SoundKey.CHALLENGE_COMPLETE);
        // Not an iterator itself, so the sound above plays on the call, just before the cap's
        // animation begins.
        return caps[Id].AnimationCanEarn();
    }
}
