/*
 * Checks the home screen: its tabs, the windows its buttons open, what opens by itself on a visit,
 * and how it copes with saved or remote values. Each test builds its own game, sets save and
 * remote values before going home, then taps and reads widgets by path. Reloading the home scene
 * within a test stands for a later visit in the same launch.
 */
using static Tonelane.Tests.Stage;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class HomeTests
{
    [Fact]
    public void TabsBringOnePanelToTheCentreAndTakeOneTapAFrame()
    {
        using var game = new TestGame().AtHome();
        HomeController home = HomeController.Instance!;
        Widget[] panels = [home.homeTrans, home.shopTrans, home.settingTrans];
        string[] tabs = ["Tabs/BtnHome", "Tabs/BtnShop", "Tabs/BtnSettings"];

        // Starting from tab 0, this order makes each of the six possible moves once: 0-1, 1-0,
        // 0-2, 2-1, 1-2, 2-0. A panel left behind by just one of them would therefore show up.
        foreach (int next in (int[])[1, 0, 2, 1, 2, 0])
        {
            game.Tap(tabs[next]);
            game.Frames(2);
            Assert.Same(panels[next], Assert.Single(panels, panel => panel.LocalPosition == Vector3.Zero));
            Assert.Same(panels[next], home.currentCenter);
            Assert.Equal(tabs[next], Assert.Single(tabs, tab => game.Find<Button>(tab).Sprite!.Name.EndsWith("_click")));
        }

        // No frame passes between the two calls, so the second must be ignored and the shop stays
        // in the centre.
        home.BtnShop_Click();
        home.BtnSettings_Click();
        Assert.Same(home.shopTrans, home.currentCenter);
    }

    [Fact]
    public void EachShortcutOpensItsWindow()
    {
        // The sale is kept from opening by itself, so that its button is what opens it here.
        using var game = new TestGame().WithSale("18:00:00").Remote(RemoteKey.SaleAutoShow, 0).WithSave(UnlockThreeSongs);
        game.SignIn();
        game.AtHome();
        (string Button, SettingUI Window)[] ways =
        [
            ("Head/BtnFreeItem", PremiumShop.Instance),
            ("Head/BtnAchievement", AchievementUI.Instance!),
            ("Head/BtnChallenge", ChallengeUI.Instance!),
            ("Head/BtnSale", SaleShop.Instance!),
            ("song-0/BtnRanking", LeaderboardUI.Instance!),
        ];
        foreach ((string button, SettingUI window) in ways)
        {
            game.Tap(button);
            game.Until(() => window.IsOpen, 2, button);
            game.Wait(0.5f);
            // A window that let taps through would leave the list's button reachable. The window
            // is closed afterwards so that it cannot cover the next shortcut.
            Assert.False(game.CanTap("BtnLetgo"), $"{window} leaves the list uncovered");
            window.Close();
        }
    }

    [Fact]
    public void TheDaysVisitsOpenTheGiftThenTheSaleThenTheChallenge()
    {
        using var game = new TestGame().WithSale("18:00:00").WithSave(UnlockThreeSongs);
        // One window is due on each visit, and none on the fourth.
        foreach (string due in (string[])[nameof(DailyReward), nameof(SaleShop), nameof(ChallengeUI), ""])
        {
            game.AtHome(quiet: false);
            IEnumerable<SettingUI> open = Scenes.Root.Descendants().OfType<SettingUI>().Where(window => window.IsOpen);
            // Joining the names checks the count as well: two open windows would give a longer
            // string, and none gives the empty one.
            Assert.Equal(due, string.Concat(open.Select(window => window.Name)));
        }
    }

    [Fact]
    public void TheSaleButtonCountsDownAndGoesWithTheSale()
    {
        using var game = new TestGame().WithSale("12:01:00").AtHome();
        string before = game.TextOf("BtnSale/Time");
        game.Wait(2);
        // Ordinal comparison orders the times correctly only while the text keeps its width and
        // leading zeros.
        Assert.True(string.CompareOrdinal(game.TextOf("BtnSale/Time"), before) < 0);

        // The waits add up to 62 seconds, enough for this sale to run out.
        game.Wait(60);
        Assert.False(game.Shows("Head/BtnSale"));
    }

    [Theory]
    [InlineData(1, "99.0", true)]
    [InlineData(0, "99.0", false)]
    [InlineData(1, "0.1", false)]
    [InlineData(1, "99", false)]
    [InlineData(1, "1.0.0.0", false)]
    [InlineData(1, "1.0.0.1", true)]
    public void ANewerVersionIsOfferedOnceALaunch(int force, string latest, bool isOffered)
    {
        using var game = new TestGame().Remote(RemoteKey.ForceUpdate, force).Remote(RemoteKey.LastVersion, latest).AtHome();
        Assert.Equal(isOffered ? 1 : 0, Prompts());

        Scenes.Load(UISupport.SCENE_HOME);
        game.Wait(1);
        // The count is over the whole scene tree, so a second prompt stacked by the reload would
        // make it 2.
        Assert.Equal(isOffered ? 1 : 0, Prompts());

        static int Prompts() => Scenes.Root.Descendants().OfType<ForceUpdate>().Count();
    }

    [Fact]
    public void TheDotCountsUnclaimedAchievements()
    {
        using var game = new TestGame().WithSave(player =>
        {
            GSetting.ListAchievement[..3].ForEach(achievement => player.UnlockAchievement(achievement.Id));
            player.ReceiveAchievement(GSetting.ListAchievement[0].Id);
        }).AtHome();
        // Three are unlocked and one of them is already received, which leaves 2.
        Assert.Equal("2", game.TextOf("ClaimDot/Count"));

        Player.UnlockedAchievement.ForEach(Player.ReceiveAchievement);
        // The claims above go straight to the player data, so the dot is refreshed by hand.
        HomeController.Instance!.CheckHasAchivementClaim();
        Assert.False(game.Shows("ClaimDot"));
    }

    [Fact]
    public void TheLastSongPlaysInTheBackgroundWhenThatIsSwitchedOn()
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveHomeBackgroundMusic, 1).AtHome();
        game.StartRun();
        game.AtHome();
        Assert.True(SuperpoweredSDK.Instance.IsPlaying());
    }

    [Fact]
    public void ASelectionOutsideTheCatalogueDoesNoHarm()
    {
        using var game = new TestGame().AtHome();
        // Both the saved song and the selected index point at the last entry before the list is
        // cut to two, which leaves each of them outside it.
        Player.SetLastSongId(GSetting.ListSong[^1].Path);
        GSetting.SelectedId = GSetting.ListSong.Count - 1;
        game.List(GSetting.ListSong[..2]);

        Scenes.Load(UISupport.SCENE_HOME);
        game.Wait(1);
        game.Tap("BtnLetgo");

        Assert.Equal("", game.TextOf("LastSongName"));
        Assert.Contains("Last song not available in song list", game.Logged);
        game.StartRun("song-0/BtnPlay");
    }

    private static void UnlockThreeSongs(PlayerData player)
    {
        player.UnlockLevel(Second);
        player.UnlockLevel(Third);
    }
}
