/*
 * Checks the popups through which the game speaks to the player: notices, system messages, the
 * rating question, the forced update and the delayed opening of popups in general. Each test
 * brings the game to a certain place, raises a popup directly or by saved and remote values, and
 * judges the answer by what is left open, saved or sent to the browser. The place matters, as the
 * same notice may lead home or simply close.
 */
namespace Tonelane.Tests;

public sealed class SystemPopupTests : IDisposable
{
    /// <summary>
    /// The placeholder is filled with the game's identifier, as the update test reads back.
    /// </summary>
    private readonly TestGame game = new TestGame().Setting("storePageAddress", "https://store.example/{0}");

    private static UISupport UI => UISupport.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopupOpensAfterItsDelayUnlessItIsUnknownOrOutOfPlace()
    {
        game.AtHome();
        // Neither the continue offer, which does not belong at home, nor an unknown name may add
        // anything; both had no delay, so they would be there by the first check.
        UI.ShowPopup(UISupport.POPUP_CONTINUE_PLAY, 0);
        UI.ShowPopup("Nonsense", 0);
        UI.ShowPopup(UISupport.POPUP_CREDIT, 0.5f);

        // Waits of 0.4 and then 0.2 seconds lie on either side of the delay of 0.5.
        game.Wait(0.4f);
        Assert.Empty(UI.popupParent.Children);
        game.Wait(0.2f);
        Assert.IsType<Credit>(Assert.Single(UI.popupParent.Children));

        game.Wait(0.5f);
        game.TapAt(Screen.Size / 2);
        game.Until(() => UI.popupParent.Children.Count == 0, limit: 1);
    }

    [Theory]
    [InlineData("DOWNLOAD_ERROR", "BtnOk", true)]
    [InlineData("DISK_FULL", "0.BtnClose", true)]
    [InlineData("READ_ERROR", "BtnOk", true)]
    [InlineData("REWARD_VIDEO_SKIP", "BtnOk", false)]
    public void OnlyASongErrorLeadsHome(string key, string button, bool leadsHome)
    {
        // In a language other than the default, the notice must still be told apart by its
        // translated text.
        game.AtHome().Speak(Language.French);
        UI.ShowNoticeMessage(LocalizationManager.GetString(key));

        game.Tap("NoticeMessage/" + button);

        // The black cover is the sign that a load to home has begun; both buttons of the notice
        // have to start it.
        Assert.Equal(leadsHome, UI.BlackBackground.Active);
        game.Until(() => NoticeMessage.instance is null, limit: 1);
    }

    [Theory]
    [InlineData("REWARD_VIDEO_SKIP", false)]
    [InlineData("VideoError: timeout", false)]
    [InlineData("NOT_ENOUGH_GOLD", true)]
    public void AFailedVideoLetsTheContinueOfferCountOn(string key, bool isStillHeld)
    {
        game.AtHome().Load(GSetting.FirstSong);
        game.Until(() => !UI.TutorialBackground.Active);
        UI.ShowPopup(UISupport.POPUP_CONTINUE_PLAY, 0);
        game.Frames(2);
        // Holds the offer's countdown as a tap on it would; closing a notice about the video must
        // release it, while another notice leaves it held.
        ContinuePlay.instance!.isContinueClick = true;
        UI.ShowNoticeMessage(LocalizationManager.GetString(key));

        game.Tap("NoticeMessage/BtnOk");

        Assert.Equal(isStillHeld, ContinuePlay.instance.isContinueClick);
    }

    [Fact]
    public void TheFullDiskNoticeOfStartUpOnlyCloses()
    {
        // Stops at start-up instead of going home, where the same notice would lead away;
        // InitController must still be there 2 seconds later.
        game.Loaded();
        UI.ShowNoticeMessage(LocalizationManager.GetString("DISK_FULL"));

        game.Tap("NoticeMessage/BtnOk");
        game.Wait(2);

        Assert.Null(NoticeMessage.instance);
        Assert.NotNull(InitController.Instance);
    }

    [Fact]
    public void AFirstLaunchOnAFullDiskEndsAtHome()
    {
        // A file under the name of the songs folder keeps the folder from being made, which brings
        // up the full disk notice.
        File.WriteAllText(game.FileIn("Songs"), "in the folder's way");
        game.Loaded().Until(() => UI.isLoadingResource && SongSteps.Notice is not null);

        game.LeaveByNotice("DISK_FULL");
        game.WaitForHome();

        Assert.True(game.CanTap("BtnSettings"));
    }

    [Fact]
    public void ASystemMessageIsCopiedOnce()
    {
        game.AtHome();
        UI.ShowSystemMessage("id 42");

        game.Tap("BtnCopy");

        // The button goes away after its tap, so there is no second copy.
        Assert.Equal(("id 42", false), (game.Machine.Clipboard, game.Shows("BtnCopy")));
    }

    /// <summary>
    /// At least 30 plays are needed. State 0 asks above a score of 1000 and state 1 above 2000, so
    /// both limits themselves are too low; states 2 and 99 do not ask at all.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 1000, false)]
    [InlineData(0, 30, 1001, true)]
    [InlineData(0, 29, 5000, false)]
    [InlineData(1, 30, 2000, false)]
    [InlineData(1, 30, 2001, true)]
    [InlineData(2, 30, 5000, false)]
    [InlineData(99, 30, 5000, false)]
    public void TheRatingIsAskedForPastItsThresholds(int state, int plays, int score, bool isAsked)
    {
        ComeHomeAfter(state, plays, score);

        Assert.Equal(isAsked, RateUs.instance is not null);
    }

    /// <summary>
    /// Starting from state 1, a no moves on to 2, while a yes and a wish not to be asked both store
    /// 99. A yes alone counts a rating and opens the page.
    /// </summary>
    [Theory]
    [InlineData("BtnYes", 99, 1)]
    [InlineData("BtnNo", 2, 0)]
    [InlineData("DontAsk", 99, 0)]
    public void TheAnswerToTheRatingIsKept(string button, int state, int ratings)
    {
        ComeHomeAfter(state: 1, plays: 30, score: 5000);
        Assert.False(UI.header.Active);

        game.Tap("RateUs/" + button);

        Assert.True(UI.header.Active);
        Assert.Equal((state, ratings), (Prefs.GetInt("RateLater"), AchievementData.GetInt(AchievementType.RATE_FIVE_STAR)));
        Assert.Equal(ratings, game.Machine.Browsed.Count);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AForcedUpdateCannotBeClosed(int mode, bool canClose)
    {
        game.Remote(RemoteKey.ForceUpdate, mode).Remote(RemoteKey.LastVersion, "99.0").AtHome();

        game.Tap("ForceUpdate/BtnUpdate");
        game.Wait(1);

        Assert.Equal("https://store.example/games.tonelane", Assert.Single(game.Machine.Browsed).ToString());
        // Tapping update opens the page but leaves the window up in both modes; mode 2 also takes
        // away its close button.
        Assert.NotNull(ForceUpdate.instance);
        Assert.Equal(canClose, game.CanTap("ForceUpdate/BtnClose"));
    }

    /// <summary>
    /// The values go into the save before the game comes home, since that is when the question is
    /// decided.
    /// </summary>
    private void ComeHomeAfter(int state, int plays, int score) => game.WithSave(_ =>
    {
        Prefs.SetInt("RateLater", state);
        AchievementData.SetInt(AchievementType.PLAY_COUNT, plays);
        AchievementData.SetInt(AchievementType.GET_SCORE, score);
    }).AtHome();
}
