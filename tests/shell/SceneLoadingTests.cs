/*
 * Follows scene changes from the fade of their cover to its lifting, and what the back key does
 * before, during and after them. All tests start at home and step the game by frames or seconds,
 * reading the covers and popups that UISupport owns. Loads to home are judged by the black cover
 * and runs by the tutorial cover.
 */
namespace Tonelane.Tests;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly TestGame game = new TestGame().AtHome();

    private static UISupport UI => UISupport.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARunLoadsBehindTheTutorialWhichThenLifts()
    {
        // With frames of an eighth of a second, a fade of half a second moves in steps of 0.25,
        // which floats hold exactly, so the lists can be compared without a tolerance.
        game.FrameLength = () => 0.125f;
        game.Frames();
        game.LoadSong(GSetting.FirstSong);
        Assert.False(UI.header.Active);
        Assert.False(game.CanTap("BtnSettings"));

        List<float> fade = [];
        // Samples until the resource check is logged; a list ending in 1 proves that the check
        // waits for a fully opaque cover.
        for (; !game.Logged.Contains("CheckResource"); game.Frames())
            fade.Add(UI.TutorialBackground.Opacity);
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], fade);

        game.Until(() => Scenes.Current == UISupport.SCENE_GAME);
        Assert.Equal((true, false, 355f), (UI.LbLoading.Active, UI.LbDownloading.Active, UI.LoadingPin.LocalPosition.X));
        game.Until(() => !UI.IsChangingScene);
        List<float> lift = [];
        // The closing 0 is sampled while the cover is still active, so it is switched off a frame
        // after it turns transparent.
        for (; UI.TutorialBackground.Active; game.Frames())
            lift.Add(UI.TutorialBackground.Opacity);
        Assert.Equal([0.75f, 0.5f, 0.25f, 0], lift);
        Assert.False(UI.header.Active);
    }

    [Fact]
    public void ALoadThatBeginsWhileTheLastOneLiftsKeepsItsCover()
    {
        UI.LoadLevel(UISupport.SCENE_HOME);
        game.Until(() => !UI.IsChangingScene);
        // Leaves the first cover partly lifted when the second load begins.
        game.Wait(0.3f);

        UI.LoadLevel(UISupport.SCENE_HOME);
        game.Wait(0.4f);

        // Had the old lift run on, it would have thinned or hidden the cover that the new load
        // needs.
        Assert.True(UI.BlackBackground is { Active: true, Opacity: > 0.7f });
        game.Until(() => !UI.BlackBackground.Active);
    }

    [Fact]
    public void ALoadThatOvertakesAnotherLeavesNoCoverBehind()
    {
        UI.LoadLevel(UISupport.SCENE_HOME);
        // Short enough that the black cover of the first load is still at work when the song's
        // load takes over.
        game.Wait(0.2f);

        game.LoadSong();
        game.Until(() => GameController.Instance is not null && !UI.TutorialBackground.Active);

        Assert.False(UI.BlackBackground.Active);
    }

    [Fact]
    public void TheBackKeyClosesEverythingOpenAndOnlyThenOffersToQuit()
    {
        game.Tap("BtnSettings");
        game.Wait(1);
        AchievementUI.Instance!.Init();
        game.Tap("Header/BtnMoreLive");
        SettingManager.Instance!.BtnLanguage_Click();
        game.Wait(1);
        Assert.True(PremiumShop.Instance!.IsOpen);

        // One press has to close the shop, the achievements and the language popup together and
        // bring the home page back to the centre.
        game.Back();
        game.Wait(1);
        Assert.False(PremiumShop.Instance.window.Active || AchievementUI.Instance.window.Active);
        Assert.Same(HomeController.Instance!.homeTrans, HomeController.Instance.currentCenter);
        Assert.Empty(UI.popupParent.Children);

        // Two presses without a frame between them must still leave a single question.
        game.Back();
        game.Back();
        game.Wait(1);
        Assert.IsType<PauseGame>(Assert.Single(UI.popupParent.Children));
    }

    [Fact]
    public void TheBackKeyCarriesNoQuitQuestionIntoARun()
    {
        game.LoadSong(GSetting.FirstSong);
        // Pressed while the song is still loading; the second press below comes when the cover is
        // gone but Play has not been called.
        game.Back();
        game.Until(() => !UI.TutorialBackground.Active);
        game.Back();
        game.Wait(0.5f);

        Assert.Empty(UI.popupParent.Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyPausesARunWhichResumesWhereTheMusicStood(bool byBackKey)
    {
        // Nobody steers the run, so it must not end by a death.
        GSetting.IsGodMode = true;
        game.LoadSong(GSetting.FirstSong);
        game.Until(() => !UI.TutorialBackground.Active);
        GameController.Instance!.Play();
        game.Wait(2);

        game.Back();
        float distance = InfiniteRun.Instance!.currPosition;
        game.Wait(3);
        Assert.Equal(distance, InfiniteRun.Instance.currPosition);
        Assert.False(SuperpoweredSDK.Instance.IsPlaying());

        game.Wait(1);
        if (byBackKey)
            game.Back();
        else
            game.Tap("PauseGame/BtnResume");
        game.Until(() => GameController.Instance.isPlaying, 5);
        Assert.False(UI.isPausePopupShow);
        // The run played for 2 seconds before the pause, so the music must stand near 2 although
        // more than 4 seconds have passed since.
        Assert.InRange(SuperpoweredSDK.Instance.GetPosition(), 1.9f, 2.1f);
    }
}
