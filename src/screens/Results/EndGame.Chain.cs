/*
 * Pays and records a finished run, then plays its result back as an animation. CheckAchievement
 * starts the chain: a postponed interstitial if one is due, then RunAnimation for score, stars and
 * gold, with the buttons sliding in while that still runs. CreditGold has the full sum in the
 * wallet by itself, so the count-ups only change what is displayed. EndCount closes the count by
 * showing the wallet's gold and offering the challenge.
 */
namespace Tonelane.Screens;

// What the opening stores, the counters and the gold, and what follows it: the interstitial and the count-ups.
public sealed partial class EndGame
{
    /// <summary>The song that has achievements of its own.</summary>
    private const string HolidaySong = "Jingle_Bells.mp3";

    private const float PostponedAdDelay = 0.25f;
    private const float ButtonDelay = 0.5f;
    private const float ButtonSlideTime = 0.25f;
    private const float CountDelay = 0.2f;
    private const float ScoreCountTime = 0.75f;
    private const float StarInterval = 0.6f;
    private const float StarTime = 0.5f;
    private const float StarStartScale = 3;
    private const float GoldCountDelay = 0.1f;
    private const float GoldPopTime = 0.2f;
    private const float GoldPopScale = 1.3f;

    /// <summary>
    /// True while the chain has yet to start. _CheckAchievement clears it before its first wait, so
    /// a second call in the meantime does nothing.
    /// </summary>
    private bool isCheckAchievement = true;

    /// <summary>
    /// Decides which routine asks for the interstitial: when true, CheckShowAds skips it and
    /// _CheckAchievement takes over.
    /// </summary>
    private bool IsAdPostponed => misteryCount > 0 && RemoteCfg.GetBool(RemoteKey.NoAdsWhenEarnMisteryBox);

    /// <summary>Starts the chain, once for each opening. With mystery boxes, their window calls this as it closes.</summary>
    public void CheckAchievement()
    {
        if (isCheckAchievement)
            Run(_CheckAchievement());
    }

    public void ShowButton() => Run(_ShowButton(ButtonSlideTime));

    public int GetGoldBonus() => GoldBonus(starCount);

    /// <summary>
    /// Opens the challenge only if it is for the song just played and its Earn is still below its
    /// Cap.
    /// </summary>
    public void CheckShowChallege()
    {
        if (GSetting.CurrentChallenge is { } challenge && challenge.Path == played.Path && challenge.Earn < challenge.Cap)
            ChallengeUI.Instance?.Init();
    }

    /// <summary>The run's gold and the bonus of a number of stars, which a catalogue may make as large as a balance.</summary>
    private int GoldWith(int starsWon) => Maths.SaturatingAdd(goldCount, GoldBonus(starsWon));

    /// <summary>
    /// Each star count has one bonus of its own, not a running sum: with bonuses of 10, 20 and 40,
    /// two stars give 20, not 30.
    /// </summary>
    private int GoldBonus(int starsWon) => starsWon switch
    {
        1 => played.StarBonus1,
        2 => played.StarBonus2,
        3 => played.StarBonus3,
        _ => 0,
    };

    /// <summary>
    /// Pays the run's gold and star bonus once, as the screen opens, so that no quit or crash during the count-up loses them.
    /// The header shows them when the last star settles, or when the player leaves sooner.
    /// </summary>
    private void CreditGold()
    {
        int credit = GoldWith(starCount);
        Wallet.Gold.AddCounted(this, credit);
        if (credit > 0)
            AnalyticHelper.Currency_Income(Currency.GOLD, "ingame", credit);
    }

    private IEnumerator CheckShowAds(float delay)
    {
        yield return Wait.Seconds(delay);
        if (IsAdPostponed)
            Log.Info(nameof(RemoteKey.NoAdsWhenEarnMisteryBox));
        else if (showAdsCount > 0 && RemoteCfg.GetBool(RemoteKey.NoAdsWhenReviveAds))
            Log.Info(nameof(RemoteKey.NoAdsWhenReviveAds));
        else
            AdsManager.instance.RequestInterstitialVideo();
    }

    private IEnumerator _CheckAchievement()
    {
        isCheckAchievement = false;
        // The pattern also holds when there is no MisteryBoxReward instance, so the ad is skipped
        // only if that window exists and its flag is set.
        if (IsAdPostponed && MisteryBoxReward.Instance is not { isRewardMisteryBoxAds: true })
        {
            Log.Info("Show Ads");
            yield return Wait.Seconds(PostponedAdDelay);
            AdsManager.instance.RequestInterstitialVideo();
        }
        if (starCount == AllStars || isNewRecord)
            FlatEffect.Instance.snowDrop.Active = true;
        // Not waited for: the buttons start to slide in after half a second, so the player can
        // leave while stars are still landing.
        Run(RunAnimation());

        yield return Wait.Seconds(ButtonDelay);
        ShowButton();
    }

    private IEnumerator _ShowButton(float timer)
    {
        yield return Animate.Move(tranButtons, startButtonPos, endButtonPos, timer);
        // Achievement notices are allowed again only once the buttons are in place.
        AchievementData.Instance.SetCanShow(true);
    }

    private void UpdateCounters()
    {
        // Recomputed from the best result of each unlocked song, so replays are not counted twice:
        // bests of 3, 2 and 3 give a total of 8 and two three-star songs.
        int[] bestStars = [.. PlayerData.Instance.UnlockedLevel.Select(PlayerData.Instance.GetSongStar)];
        RaiseTo(AchievementType.GET_SCORE, score);
        AchievementData.SetInt(AchievementType.TOTAL_STAR, bestStars.Sum());
        AchievementData.SetInt(AchievementType.THREE_STAR, bestStars.Count(best => best == AllStars));
        RaiseTo(AchievementType.COLLECT_GOLD, goldCount);
        if (isNewSong)
            AchievementData.Add(AchievementType.PLAY_SONG_COUNT);
        if (played.Path == HolidaySong && starCount >= 2)
        {
            AchievementData.SetInt(
                starCount == 2 ? AchievementType.TWO_STAR_JINGLE_BELL : AchievementType.THREE_STAR_JINGLE_BELL, 1);
        }

        // Keeps the highest value seen, so a weaker run never lowers the counter.
        static void RaiseTo(AchievementType counter, int value) =>
            AchievementData.SetInt(counter, Math.Max(AchievementData.GetInt(counter), value));
    }

    private IEnumerator RunAnimation()
    {
        yield return Wait.Seconds(moveTime + CountDelay);
        Run(_ShowScore(score, ScoreCountTime));
        Log.Info($"Star = {starCount}");
        // No star routine will run to finish the count, so it ends here.
        if (starCount == 0)
            EndCount();
        // Stars start 0.6, 1.2 and 1.8 seconds from here and take 0.5 each, so one has settled
        // before the next begins.
        for (int i = 0; i < starCount; i++)
            Run(_ShowStar(i, StarTime, (i + 1) * StarInterval));
    }

    /// <summary>
    /// The last step writes the total itself, since a float product can be off for large scores.
    /// </summary>
    private IEnumerator _ShowScore(int total, float timer) =>
        Tween.Over(timer, t => lbTotalScore.Text = $"{(t < 1 ? (int)(total * t) : total)}");

    private IEnumerator _ShowStar(int id, float timer, float delay)
    {
        yield return Wait.Seconds(delay);
        // Picks the overload with two whole numbers, which counts gold. With 50 gold and bonuses
        // of 10, 20 and 40, the stars show 50 to 60, 60 to 70 and 70 to 90.
        Run(_ShowScore(GoldWith(id), GoldWith(id + 1)));
        Run(Animate.Fade(stars[id], 0, 1, timer));
        yield return Animate.Scale(stars[id], StarStartScale, 1, timer);
        SoundManager.instance.Play(SoundKey.STAR_COLLECT);
        starBursts[id].Play();
        // Only the last star ends the count, after its scaling is done.
        if (id + 1 == starCount)
            EndCount();
    }

    private IEnumerator _ShowScore(int startGold, int endGold)
    {
        yield return Wait.Seconds(GoldCountDelay);
        Run(Tween.Over(GoldPopTime, t => lbGold.Text = $"{(int)Maths.Lerp(startGold, endGold, t)}"));
        yield return Animate.Scale(lbGold, 1, GoldPopScale, GoldPopTime);
        yield return Animate.Scale(lbGold, GoldPopScale, 1, GoldPopTime);
    }

    /// <summary>
    /// Reached only when the count runs to its end; Leave shows the gold too but offers no
    /// challenge.
    /// </summary>
    private void EndCount()
    {
        Wallet.Gold.ShowCounted(this);
        CheckShowChallege();
    }
}
