/*
 * Takes one game from the ads consent panel through a rewarded video to an interstitial and
 * pictures each. The steps share that game, so each starts from the screen the last one left.
 */
namespace Tonelane.Tests;

[Trait("Category", "Tour")]
public sealed class AdvertTour
{
    [Fact]
    public void ConsentAndCards()
    {
        using TestGame game = new TestGame().Setting("isActiveAds", true).AtHome();
        game.SnapTranslated("ads-consent");
        game.Tap("ConsentPanel/BtnYes");

        AdsManager.instance.ShowRewardAds(VIDEOREWARD.TEST);
        game.Wait(2.2f);
        game.SnapTranslated("ads-video");
        game.Tap("BtnCloseAdvert");

        AdsManager.instance.RequestInterstitialVideo();
        game.Wait(0.5f);
        game.Snap("ads-interstitial");
    }
}
