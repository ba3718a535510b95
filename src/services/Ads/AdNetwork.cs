namespace Tonelane.Services;

/// <summary>The base of adapters for single ad networks. By itself it is always ready and shows nothing.</summary>
public abstract class AdNetwork
{
    public BANNER_STATUS bannerStatus;

    public enum BANNER_STATUS { LOADING, LOADED, SHOWED, HIDE, FAILED }

    public virtual void init() { }

    public virtual bool isAdVideoAvailable() => true;

    public virtual void cacheAdVideo() { }

    public virtual void showAdVideo() { }

    public virtual bool isInterstitialVideoAvailable() => true;

    public virtual void cacheInterstitialVideo() { }

    public virtual void showInterstitialVideo() { }

    public virtual void loadBanner() { }

    public virtual void showBanner() { }

    public virtual void hideBanner() { }

    public virtual void appPause(bool pauseStatus) { }
}

/// <summary>The main network's adapter: it passes on the events that a network would raise. None is linked in.</summary>
public sealed class AdIronSource : AdNetwork
{
    public void InterstitialAdClickedEvent() => AdsManager.instance.InterstitialAdClickedEvent();

    public void InterstitialAdClosedEvent() => AdsManager.instance.InterstitialAdClosedEvent();

    public void RewardedVideoAdClosedEvent() => AdsManager.instance.RewardedVideoAdClosedEvent();

    public void RewardedVideoAdShowFailedEvent(string error) => AdsManager.instance.RewardedVideoAdShowFailedEvent(error);

    public void RewardedVideoAdClickedEvent(string placement) => AdsManager.instance.RewardedVideoClickedEvent();

    public void BannerAdLoadedEvent() => bannerStatus = BANNER_STATUS.LOADED;

    public void BannerAdLoadFailedEvent(string error) => bannerStatus = BANNER_STATUS.FAILED;

    public void OnSegmentReceived(string segment) => Log.Info("Received segment: " + segment);
}
