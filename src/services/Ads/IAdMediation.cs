namespace Tonelane.Services;

/// <summary>The service that supplies adverts. It has none until it is initialised, which follows both consents.</summary>
public interface IAdMediation
{
    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialAvailable { get; }

    void SetUserConsent(bool isGiven);

    void SetCaliforniaConsent(bool isGiven);

    void Initialize();

    /// <param name="onClosed">Told whether the video was watched to its end.</param>
    void ShowRewardedVideo(Action<bool> onClosed);

    void ShowInterstitial();

    void HideBanner();
}
