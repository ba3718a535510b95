/*
 * Works the settings page, its small developer window and the language popup through taps, then
 * compares the labels with the saved player data, the music volume and the pages opened.
 * OpenSettings goes home and opens the page; a second call within a test plays the part of a
 * restart, so what is read afterwards has come through the save. Settings and saves that must hold
 * at launch are put in place before it is called.
 */
namespace Tonelane.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = new();

    private static PlayerData Player => TestGame.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SwitchesActAtOnceAndSurviveARestart()
    {
        string[] switches = ["BtnSound", "BtnMusic", "BtnVibrate"];
        OpenSettings();
        foreach (string name in switches)
        {
            Assert.Equal("On", game.TextOf(name + "/Value"));
            game.Tap(name);
            Assert.Equal("Off", game.TextOf(name + "/Value"));
        }
        // The music switch works by volume: off gives 0 at once, and the tap after the restart
        // brings it back to 1.
        Assert.Equal(0, SuperpoweredSDK.Instance.GetVolume());

        // Goes home anew, so the switches below are read from what was kept.
        OpenSettings();
        Assert.Equal((false, false, false), (Player.IsSoundOn, Player.IsMusicOn, Player.IsVibrate));
        game.Tap("BtnMusic");
        Assert.Equal(1, SuperpoweredSDK.Instance.GetVolume());
    }

    [Fact]
    public void ALanguageActsAtOnceAndSurvivesARestart()
    {
        OpenSettings();
        game.Tap("BtnLanguage");
        game.Wait(0.5f);

        game.Tap("Flags/German");
        Assert.Equal(("SPRACHE", "An"), (game.TextOf("ChooseLanguage/Title"), game.TextOf("BtnSound/Value")));
        // Exactly one flag may carry the check, and its parent tells which.
        Assert.Equal("German", Assert.Single(game.FindAll("Flags/Check")).Parent!.Name);

        game.Tap("ChooseLanguage/BtnClose");
        game.Wait(1);
        Assert.False(game.Shows("ChooseLanguage"));
        Assert.Equal("Deutsch", game.TextOf("BtnLanguage/Value"));

        OpenSettings();
        Assert.Equal("Sprache", game.TextOf("BtnLanguage/Title"));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("https://pages.example/", 2)]
    public void LinksOpenOnlyWhenTheyAreSet(string address, int opened)
    {
        // Both buttons get the same address, so a row opens either two pages or none, and the hint
        // appears just when none was opened.
        game.Setting("storePageAddress", address).Setting("privacyPageAddress", address);
        OpenSettings();

        game.Tap("BtnRate");
        game.Tap("BtnPolicy");

        Assert.Equal(opened, game.Machine.Browsed.Count);
        Assert.Equal(opened == 0, game.Shows("Hint/Plate"));
    }

    [Theory]
    [InlineData(true, "", "RATE NOW")]
    [InlineData(false, "99.1", "UPDATE NOW")]
    public void ThePageFollowsTheBuild(bool isRelease, string lastVersion, string rateLabel)
    {
        // Both values must be set before the game starts, because the page is built from them.
        game.Setting("isRelease", isRelease).Remote(RemoteKey.LastVersion, lastVersion);
        OpenSettings();

        string[] tools = ["BtnShowAds", "BtnSelect", "BtnGodMode", "BtnRemoveNoteEvent"];
        // The four tools can be tapped exactly when the build is not a release; the content mode
        // button can be tapped in both.
        Assert.All(tools, name => Assert.Equal(!isRelease, game.CanTap(name)));
        Assert.True(game.CanTap("BtnSwitchContentMode"));
        Assert.Equal(rateLabel, game.TextOf("BtnRate/Value"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSmallWindowsMusicSwitchActsAtOnceBothWays(bool isOnAtLaunch)
    {
        game.Setting("isRelease", false).WithSave(player => player.SetMusicOn(isOnAtLaunch));
        OpenSettings();
        game.Tap("BtnSmallSettings");

        // Switches away from the state at launch and then back, so both directions are tried from
        // either start.
        foreach (bool isOn in (bool[])[!isOnAtLaunch, isOnAtLaunch])
        {
            game.Tap("1.Music");
            string shown = SettingRow.SwitchKey(isOn);
            Assert.Equal((isOn, shown, isOn ? 1f : 0f), (Player.IsMusicOn, game.TextOf("1.Music/2.des"), SuperpoweredSDK.Instance.GetVolume()));
            // The page behind the small window has to follow the same tap.
            Assert.Equal(shown, game.TextOf("BtnMusic/Value"));
        }
    }

    [Fact]
    public void TheSmallWindowHandsOverToTheLanguages()
    {
        game.Setting("isRelease", false);
        OpenSettings();
        game.Tap("BtnSmallSettings");

        game.Tap("3.Language");
        game.Wait(1);
        // The small window must be gone, not merely covered, once the flags are on show.
        Assert.Equal((false, true), (game.Shows("2.Menu"), game.Shows("Flags")));
    }

    [Fact]
    public void TheSmallWindowBringsBackSoundThatWasOffAtLaunch()
    {
        game.Setting("isRelease", false).WithSave(player => player.SetSoundOn(false));
        OpenSettings();
        game.Tap("BtnSmallSettings");

        game.Tap("0.Sound");
        // Tapped with sound on again; the effects source must then be playing, at its volume of
        // 0.3, although it was silent at launch.
        game.Tap("1.Music");

        Assert.True(AudioManager.init.audioSFX is { IsPlaying: true, Volume: 0.3f });
    }

    [Fact]
    public void TheDeveloperControlsAct()
    {
        game.Setting("isRelease", false);
        OpenSettings();
        // A count other than 0 makes the reset by BtnRemoveNoteEvent visible.
        AchievementData.SetInt(AchievementType.NOTE_EVENT_EARN, 7);

        game.Tap("BtnGodMode");
        game.Tap("BtnLanguageKO");
        game.Tap("BtnRemoveNoteEvent");

        Assert.Equal((true, Language.Korean), (GSetting.IsGodMode, Player.Language));
        Assert.Equal(100, AchievementData.GetInt(AchievementType.NOTE_EVENT));
        Assert.Equal(0, AchievementData.GetInt(AchievementType.NOTE_EVENT_EARN));
    }

    [Fact]
    public void AContentServerThatFailsIsGivenUpAfterAMinute()
    {
        OpenSettings();
        game.Tap("BtnCredit");
        game.Wait(1);
        for (int tap = 0; tap < 6; tap++)
        {
            // Checked before each tap, so the overlay cannot come before the sixth.
            Assert.False(game.Shows("Overlay"));
            game.Tap("Credit/BtnSwitchContentMode");
        }

        // Waits of 59 and 2 seconds lie on either side of the minute: the overlay still stands
        // after the first and is gone after the second.
        game.Wait(59);
        Assert.True(game.Shows("Overlay"));
        game.Wait(2);

        Assert.Equal(ContentCatalogue.TimeoutNotice, SongSteps.Notice);
        Assert.False(game.Shows("Overlay") || GSetting.IsUseContentTool);
        // Giving up must leave a catalogue that can still be played from.
        Assert.Contains(GSetting.FirstSong, SongSteps.Catalogue);
    }

    /// <summary>
    /// The wait lets the window finish opening, so that the next tap finds its buttons in place.
    /// </summary>
    private void OpenSettings()
    {
        game.AtHome().Tap("BtnSettings");
        game.Wait(1);
    }
}
