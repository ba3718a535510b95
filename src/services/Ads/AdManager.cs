namespace Tonelane.Services;

/// <summary>The bridge to the ad mediation, which it starts once the player has answered the consent question.</summary>
public sealed class AdManager : Widget
{
    private const string AnsweredKey = SaveKey.ConsentAnswered;
    private const string ConsentKey = SaveKey.Consent;

    private readonly IAdMediation mediation;
    private readonly ConsentPanel GDPR;

    // Only the latest request can be granted.
    private VIDEOREWARD typeVideo = VIDEOREWARD.SKIPABLE;
    private ShopItem? currItem;

    public AdManager(IAdMediation mediation)
    {
        this.mediation = mediation;
        GDPR = this.Stretched().Add(new ConsentPanel(Yes, No).Hidden());
    }

    public static AdManager instance => Sole<AdManager>.Required;

    /// <summary>True while the consent question or an advert lies over the game.</summary>
    public bool CoversGame => GDPR.Active || AdvertCard.IsShowing;

    public void ShowRewardedVideo(VIDEOREWARD type, ShopItem? item)
    {
        (typeVideo, currItem) = (type, item);
        if (mediation.IsRewardedVideoAvailable)
        {
            mediation.ShowRewardedVideo(CompleteMethod);
            return;
        }
        if (VideoRewards.IsMissedAloud(type))
            UISupport.Instance.ShowNoticeMessage(LocalizationManager.GetString("REWARD_VIDEO_UNAVAILABLE"));
        Log.Info("reward video not available");
    }

    public void CompleteMethod(bool completed)
    {
        if (completed)
            VideoRewards.Grant(typeVideo, currItem);
    }

    public void ShowInterstitial()
    {
        if (mediation.IsInterstitialAvailable)
            mediation.ShowInterstitial();
        else
            Log.Info("inter not available");
    }

    public void HideBanner() => mediation.HideBanner();

    public void Yes() => Answer(true);

    public void No() => Answer(false);

    /// <summary>
    /// The question comes before anything else, the first run too, and stays until it is answered. With adverts switched
    /// off there is nothing to consent to.
    /// </summary>
    protected override void OnCreate()
    {
        Sole.ClaimAndKeep(this);
        if (!GSetting.Build.IsActiveAds)
            return;
        if (Prefs.GetInt(AnsweredKey) == 1)
            StartMediation(Prefs.GetInt(ConsentKey) == 1);
        else
            GDPR.Active = true;
    }

    private void Answer(bool consents)
    {
        StartMediation(consents);
        Prefs.SetInt(ConsentKey, consents ? 1 : 0);
        Prefs.SetInt(AnsweredKey, 1);
        GDPR.Active = false;
    }

    private void StartMediation(bool consents)
    {
        // The general consent is given first and withdrawn last.
        if (consents)
            mediation.SetUserConsent(true);
        mediation.SetCaliforniaConsent(consents);
        if (!consents)
            mediation.SetUserConsent(false);
        mediation.Initialize();
    }
}
