/*
 * Drives one AdNetwork adapter, which Init or ChangeAdn puts in adn. Adverts are cached ahead
 * through PrepareVideo, shown on request, and cached again when the adapter reports that one was
 * closed. Those reports arrive through the event methods, which also write analytics, set the
 * pacing and grant rewards. The rewarded video events rely on rewardType, which ShowRewardAds
 * sets.
 */
namespace Tonelane.Services;

// The way to a single ad network, past the mediation. Only developer controls take it, and it is inert without an adapter.
public sealed partial class AdsManager
{
    private const float BannerDelay = 1;
    private const float VideoRetryDelay = 3;

    public VIDEOREWARD interstitialType = VIDEOREWARD.SKIPABLE_ENDGAME;
    /// <summary>
    /// When false, GetBannerStatus reports FAILED whatever the adapter says, and HideBanner then
    /// does nothing.
    /// </summary>
    public bool allowBanner = true;

    /// <summary>Cleared by the first interstitial that the network is asked for.</summary>
    public bool isFirst = true;

    /// <summary>The adapter in use; there is none before <see cref="Init"/> or <see cref="ChangeAdn"/>.</summary>
    public AdNetwork? adn { get; private set; }

    public void Init()
    {
        // Comes before PrepareAds, whose routine reads adn and would cache nothing while it is
        // null.
        adn = mainAdn;
        adn.init();
        PrepareAds();
    }

    public void PrepareAds() => Run(PrepareVideo(0, isFirstLoad: true));

    public void ChangeAdn()
    {
        adn = mainAdn;
        adn.init();
        // Set before the delay, so that a status left from an earlier banner is not reported while
        // the new one is awaited.
        adn.bannerStatus = AdNetwork.BANNER_STATUS.LOADING;
        After(BannerDelay, adn.loadBanner);
    }

    public void ShowInterstitialVideo(VIDEOREWARD type)
    {
        Log.Info("ShowInterstitialVideo");
        // Counted before the readiness check, so requests minus shows gives the interstitials that
        // were not ready.
        AnalyticHelper.FullAds(Click_Show.request);
        (interstitialType, isFirst) = (type, false);
        if (adn is not null && adn.isInterstitialVideoAvailable())
        {
            AnalyticHelper.FullAds(Click_Show.show);
            adn.showInterstitialVideo();
        }
        else
        {
            // Only caches for a later call; this request itself is not shown afterwards.
            Run(PrepareVideo(0, isFirstLoad: false));
        }
    }

    /// <summary>
    /// FAILED also stands for having no adapter, adverts turned off for the player, or banners not
    /// allowed.
    /// </summary>
    public AdNetwork.BANNER_STATUS GetBannerStatus() =>
        adn is not null && PlayerData.Instance.IsAdsOn && allowBanner ? adn.bannerStatus : AdNetwork.BANNER_STATUS.FAILED;

    public void HideBanner()
    {
        if (GetBannerStatus() != AdNetwork.BANNER_STATUS.FAILED)
            adn?.hideBanner();
    }

    /// <summary>Asks for the latest video again after a while.</summary>
    public IEnumerator WatingRewardedVideo()
    {
        yield return Wait.Seconds(VideoRetryDelay);
        UISupport.Instance.HideOverlay();
        // Passes no item, so ShowRewardAds keeps the currItem of the earlier request.
        ShowRewardAds(rewardType, source, wait: false);
    }

    public void InterstitialAdClickedEvent() => AnalyticHelper.FullAds(Click_Show.click);

    public void InterstitialAdClosedEvent()
    {
        // Option 1 selects the delay between two interstitials; the rewarded event below passes 2
        // for the delay after a video.
        SetNextAdsTime(1);
        Run(PrepareVideo(0, isFirstLoad: false));
    }

    public void RewardedVideoAdClosedEvent() => adn?.cacheAdVideo();

    public void RewardedVideoAdShowFailedEvent(string error) => UISupport.Instance.ShowNoticeMessage("VideoError: " + error);

    public void RewardedVideoClickedEvent() => AnalyticHelper.VideoAds(Click_Show.click, rewardType);

    public void RewardedVideoAdRewardedEvent()
    {
        AnalyticHelper.VideoAds(Click_Show.finish, rewardType);
        GameTime.Instance.ContinueTimer();
        SetNextAdsTime(2);
        // Grants for the latest request, since rewardType and currItem hold no older ones.
        Reward(rewardType);
    }

    public void RewardedVideoAdSkipped()
    {
        UISupport.Instance.ShowNoticeMessage(LocalizationManager.GetString("REWARD_VIDEO_SKIP"));
        adn?.cacheAdVideo();
    }

    protected override void OnApplicationPause(bool isPaused) => adn?.appPause(isPaused);

    /// <summary>
    /// IsAdsOn governs only the interstitial and its delay. Rewarded videos are cached even when it
    /// is false, but only on a first load.
    /// </summary>
    private IEnumerator PrepareVideo(float delay, bool isFirstLoad)
    {
        if (PlayerData.Instance.IsAdsOn)
        {
            if (delay > 0)
                yield return Wait.Seconds(delay);
            adn?.cacheInterstitialVideo();
        }
        // Comparing with false skips a null adapter too, because the conditional call then yields
        // null.
        if (isFirstLoad && adn?.isAdVideoAvailable() == false)
            adn.cacheAdVideo();
    }
}
