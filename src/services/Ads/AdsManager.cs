namespace Tonelane.Services;

/// <summary>Where every screen asks for a rewarded video or an interstitial.</summary>
public sealed partial class AdsManager(AdNetwork mainAdn) : Node
{
    public VIDEOREWARD rewardType = VIDEOREWARD.SKIPABLE;

    /// <summary>The catalogue row of the latest request that named one.</summary>
    public ShopItem? currItem;

    private Node? source;

    public static AdsManager instance => Sole<AdsManager>.Required;

    /// <summary>In game seconds. Kept for an ad network's pacing; the game itself sets no limit between interstitials.</summary>
    public float nextAdsTime { get; private set; }

    /// <inheritdoc cref="nextAdsTime"/>
    public int nextGameCount { get; private set; }

    /// <summary>Grants the purpose once a video has been watched to its end; with ads switched off, at once.</summary>
    /// <param name="src">The control that asked.</param>
    /// <param name="wait">Has no effect: a video that is not ready is not waited for.</param>
    /// <param name="item">The row that a <see cref="VIDEOREWARD.BUY_ITEM"/> video pays for.</param>
    public void ShowRewardAds(VIDEOREWARD type, Node? src = null, bool wait = true, ShopItem? item = null)
    {
        currItem = item ?? currItem;
        if (!GSetting.IsActiveAds)
        {
            Reward(type);
            return;
        }
        AnalyticHelper.VideoAds(Click_Show.request, type);
        (source, rewardType) = (src, type);
        AdManager.instance.ShowRewardedVideo(type, currItem);
    }

    public void Reward(VIDEOREWARD reward)
    {
        Log.Info($"{reward}");
        VideoRewards.Grant(reward, currItem);
    }

    public void RequestInterstitialVideo()
    {
        if (GSetting.IsActiveAds && PlayerData.Instance is { IsVIP: false, IsAdsOn: true })
            AdManager.instance.ShowInterstitial();
    }

    /// <param name="opt">0 at launch, 1 after an interstitial, anything else after a rewarded video.</param>
    public void SetNextAdsTime(int opt)
    {
        nextGameCount = 0;
        nextAdsTime = (float)Time.Now + RemoteCfg.GetInt(opt switch
        {
            0 => RemoteKey.Ad_DelayBeforeFirstFS,
            1 => RemoteKey.Ad_DelayBetweenFS,
            _ => RemoteKey.Ad_DelayBetweenRVAndFS,
        });
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);
}
