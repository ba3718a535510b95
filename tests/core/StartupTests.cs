/*
 * Runs the start-up sequence of the game on a simulated machine and checks what it leaves in the
 * save, the settings, the reminders and the screen. Remote values, the backend, the clock and
 * planted files are set on the TestGame first, because Launch and Loaded are what read them.
 * Starting the same TestGame again stands for a later start of the app with its save kept. The
 * assertions read static state such as Player, GSetting and Prefs, so a check belongs to the
 * latest start.
 */
namespace Tonelane.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Read anew on each access, so the assertions after a second launch do not hold on to an
    /// earlier PlayerData.
    /// </summary>
    private static PlayerData Player => TestGame.Player;

    /// <summary>
    /// xUnit builds a new instance for every test and every theory row, so this ends one game per
    /// case.
    /// </summary>
    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstLaunchMakesTheSaveAndOpensTheTutorialAndLaterOnesGoHome()
    {
        game.Launch().Until(() => Scenes.Current == UISupport.SCENE_GAME, limit: 5);
        Assert.Equal((150, 5, 15, 3), (Player.Gold, Player.Diamond, Player.Live, Player.GetVersion()));
        Assert.Equal(
            ("1", 1, 1, true, true, true, true, Language.English),
            (string.Join(",", Player.UnlockedRoad), Player.CurrRoad, Player.CurrBall, Player.GetSoundOn(), Player.GetMusicOn(),
                Player.GetADSOn(), Player.GetVibrate(), Player.GetLanguage()));
        Assert.Equal([GSetting.FirstSong], Player.UnlockedLevel);
        Assert.Equal((GSetting.FirstSong, true), (GSetting.SelectedPath, GSetting.IsFirstPlay));
        Assert.Equal(1, AchievementData.GetInt(AchievementType.SONG_START));

        // The save made by the first launch is what sends this one to the home scene.
        game.Launch().Until(() => Scenes.Current == UISupport.SCENE_HOME, limit: 4.2f);
        Assert.False(GSetting.IsFirstPlay);
    }

    [Fact]
    public void TheFirstGameIsCountedOnceAndEachDayOnce()
    {
        game.Loaded().Frames(2);
        Assert.Equal((1, 1), (Prefs.GetInt("IsFirstGame"), Prefs.GetInt("Session_ID")));
        double firstLogin = Player.FirstLoginTimeInDay;

        // One hour later a new session is counted (1 to 2), while the login day stays 1 and the
        // stored first login time is untouched.
        game.Machine.Now += TimeSpan.FromHours(1);
        game.Loaded().Frames(2);
        Assert.Equal((2, 1), (Prefs.GetInt("Session_ID"), AchievementData.GetInt(AchievementType.LOGIN_DAY)));
        Assert.Equal(firstLogin, Player.FirstLoginTimeInDay);

        game.Machine.Now += TimeSpan.FromDays(1);
        game.Loaded();
        Assert.Equal(2, AchievementData.GetInt(AchievementType.LOGIN_DAY));
    }

    [Fact]
    public void ASilentBackendIsGivenTenSecondsAndLeavesTheBuildSwitches()
    {
        // Loading once with the switch overridden gives False, so the True at the end must come
        // from the load that got no answer.
        game.Remote(RemoteKey.ActiveEndlessMode, 1).Loaded();
        Assert.False(GSetting.IsDisableEndlessMode);

        game.Backend = new SilentBackend();
        game.Loaded();
        Assert.InRange(Time.Now, 10, 10.1);
        Assert.Contains("Skip Load Remote Config!", game.Logged);
        Assert.True(GSetting.IsDisableEndlessMode);
    }

    [Fact]
    public void ClosingTheFullDiskNoticeBeforeTheSaveHasLoadedLeavesStartUpToFinish()
    {
        game.Backend = new SilentBackend();
        game.Launch().Frames();
        UISupport.Instance.ShowNoticeMessage(LocalizationManager.GetString("DISK_FULL"));
        game.Tap("NoticeMessage/BtnOk");
        // Gold is still 0 rather than 150, which proves that the tap came before the save was
        // loaded.
        Assert.Equal(0, Player.Gold);

        game.Until(() => Scenes.Current == UISupport.SCENE_GAME, limit: 15);
        Assert.Equal((150, true), (Player.Gold, GSetting.IsFirstPlay));
    }

    [Fact]
    public void AContentServerThatRefusesAtOnceIsAskedAgainAfterAPause()
    {
        // Five to seven refusals in 5.5 seconds mean about one request a second; asking on every
        // frame would log far more.
        game.Setting("isUseContentTool", true).Setting("isContentTimerCount", true).Launch().Wait(5.5f);
        Assert.InRange(game.Logged.Count(entry => entry.EndsWith("Have Error:WrongKey", StringComparison.Ordinal)), 5, 7);
        // This brings the wait to 61.5 seconds, by which time the timeout notice must be up.
        game.Wait(56);
        Assert.True(game.ShowsText(ContentCatalogue.TimeoutNotice));
    }

    [Theory]
    [InlineData("achievementconfig.csv", "Id,Name\n1,Broken,NO_SUCH_COUNTER")]
    [InlineData("Localization.csv", "<html>Bad gateway</html>")]
    public void AMalformedListGivesWayToTheBuiltInOne(string file, string text)
    {
        game.WithSave();
        File.WriteAllText(Path.Combine(game.Folder, file), text);
        game.Loaded();
        Assert.NotEmpty(GSetting.ListAchievement);
        // The rejected text is the key with a space for its underscore, so a mere echo of the key
        // does not pass as a translation.
        Assert.NotEqual("DISK FULL", LocalizationManager.GetString("DISK_FULL"));
    }

    [Theory]
    [InlineData(GSetting.ACHI_CONFIG_FILE)]
    [InlineData(GSetting.SONG_CONFIG_FILE)]
    [InlineData(GSetting.SHOP_CONFIG_FILE)]
    public void ACatalogueThatCannotBeRewrittenIsNotLost(string file)
    {
        game.Loaded();
        string path = game.FileIn(file);
        string before = File.ReadAllText(path);
        // A directory that already holds the temporary name makes writing a file there fail.
        Directory.CreateDirectory(path + ".tmp");
        Action save = file switch
        {
            GSetting.ACHI_CONFIG_FILE => AchievementData.Instance.SaveData,
            GSetting.SONG_CONFIG_FILE => SongItemData.SaveData,
            _ => ShopData.SaveData,
        };
        (GSetting.ListAchievement, GSetting.ListSong, GSetting.ListShopItem) =
            (GSetting.ListAchievement[1..], GSetting.ListSong[1..], GSetting.ListShopItem[1..]);
        // Each list has just lost its first entry, so a save that got through would change the
        // text and fail the comparison.
        save();
        Assert.Equal(before, File.ReadAllText(path));
    }

    [Fact]
    public void RemindersAreScheduledInThePlayersLanguage()
    {
        game.WithSave(player => player.SetLanguage(Language.German)).Loaded();
        // Each tuple is id, key, delay and repeat in days. Reminders 2 to 4 start on days 3, 6 and
        // 9 and repeat every 9, which gives one every three days: 3, 6, 9, 12, 15 and so on.
        Assert.Equal(
            [(1, "PUSH_1", 1, null), (2, "PUSH_2", 3, 9), (3, "PUSH_3", 6, 9), (4, "PUSH_1", 9, 9)],
            Configuration.instance.Notifications.Scheduled
                .Select(note => (note.Id, KeyOf(note.Text), note.Delay.Days, note.Repeat?.Days)));

        // Looks the key up backwards in the current language; Single throws when the text matches
        // none of the three, as one in another language would.
        static string KeyOf(string text) =>
            Enumerable.Range(1, 3).Select(i => $"PUSH_{i}").Single(key => LocalizationManager.GetString(key) == text);
    }

    [Fact]
    public void AnOverrideCountsOnlyWhenItIsOfTheKeysKind()
    {
        game.Remote(RemoteKey.MaxLive, 12).Remote(RemoteKey.FingerSpeed, 40).Remote(RemoteKey.ActiveTryPlay, 2).Loaded();
        // The whole number 12 suits an integer key, but 40 is ignored for the float key, which
        // keeps 25. Likewise 2 does not switch a boolean on.
        Assert.Equal((12, 25f), (RemoteCfg.GetInt(RemoteKey.MaxLive), RemoteCfg.GetFloat(RemoteKey.FingerSpeed)));
        Assert.False(RemoteCfg.GetBool(RemoteKey.ActiveTryPlay));
        Assert.Equal([2, 5, 11, 15, 25], RemoteCfg.GetIntArray(RemoteKey.Continues, '|'));
    }

    [Fact]
    public void ATallPhoneIsMeasuredAgainstTheReferenceHeight()
    {
        InitController.MeasureScreen(new(1080, 2340));
        // The width is scaled to a height of 1920: 1080 * 1920 / 2340 = 886.15, kept as 886. The
        // width ratio is then 886 / 1080 = 0.8204, and the screen ratio 2340 / 1080 = 2.1667.
        Assert.Equal(
            (886, 0.8204, 2.1667),
            (GSetting.ScreenWidth, Math.Round(GSetting.WidthRatio, 4), Math.Round(GSetting.ScreenRatio, 4)));
    }

    [Fact]
    public void ThePlayClockDropsWhatRunsPastASecondAndStandsStillWhilePaused()
    {
        game.Loaded().FrameLength = () => 0.4f;
        GameTime.Instance.StartTimer();
        // Frames of 0.4 add up to 1.2 on the third, which counts one second and drops the 0.2; the
        // last two leave 0.8. Keeping the excess would give 2 here. After the pause one more frame
        // reaches 1.2 and counts the second.
        game.Frames(5);
        GameTime.Instance.PauseTimer();
        game.Frames(3);
        Assert.Equal(1, GameTime.Instance.GetTime());
        GameTime.Instance.ContinueTimer();
        game.Frames();
        Assert.Equal(2, GameTime.Instance.GetTime());
    }

    private sealed class SilentBackend : ICloudBackend
    {
        /// <summary>
        /// Returns without ever reporting a result, so start-up can only go on through its own time
        /// limit.
        /// </summary>
        public void StartConfigurationFetch()
        {
        }
    }
}
