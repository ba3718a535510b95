/*
 * Brings the home screen into the states a player can meet and takes named pictures of it. Each
 * test builds its own TestGame, with settings, remote values and save contents chained before
 * AtHome, so that home is reached with them in place. Changes made later, such as a replaced song
 * list or a granted ball, need a wait or some frames before the picture.
 */
namespace Tonelane.Tests;

[Trait("Category", "Tour")]
public sealed class HomeTour
{
    [Fact]
    public void FirstVisit()
    {
        using var game = new TestGame().AtHome();
        game.SnapTranslated("home-new");
        game.ScrollTo("song-9/BtnUnlock");
        game.Snap("home-end");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Veteran(int disc)
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveHomeMusicCD, disc).WithSale("18:00:00").WithSave(player =>
        {
            // Index pairs each of the first four songs with 0 to 3, so the stars given below as 3
            // - i run 3, 2, 1, 0 and the picture has a row for each count.
            foreach ((int i, Song song) in GSetting.ListSong.Take(4).Index().ToArray())
            {
                player.UnlockLevel(song.Path);
                player.SetSongScore(song.Path, 1, 3 - i, 900);
            }
            // Disc 0 makes song 3 the last one played, which the loop has unlocked; disc 1 makes
            // it song 5, which the loop has not.
            player.SetLastSongId(GSetting.ListSong[3 + 2 * disc].Path);
            player.UnlockAchievement(GSetting.ListAchievement[0].Id);
        });
        game.SignIn();
        game.AtHome().Snap($"home-veteran-{disc}");
    }

    [Fact]
    public void RowStates()
    {
        using var game = new TestGame().Setting("isRelease", false).Remote(RemoteKey.ActivePopularSong, 1)
            .Remote(RemoteKey.ActiveSongUnlock, 1).Remote(RemoteKey.ActiveHotTag, 1).AtHome();
        Song[] songs =
        [
            Stage.Priced("Heartbeat", Currency.LIVE, 3),
            Stage.Priced("A Rather Long Title for a Song - And the Band That Plays It", Currency.NONE),
            Stage.Priced("Starlight", Currency.STAR, 2),
            Stage.Priced("Tomorrow", Currency.COMING_SOON),
            Stage.Priced("Crystal", Currency.DIAMOND, 25),
            Stage.Priced("Moonrise", Currency.USD, 2),
        ];
        (songs[2].SongUnlock, songs[2].TryPlay, songs[4].TryPlay, songs[5].TryPlay) = (songs[4].Path, true, true, true);
        (songs[1].Label, songs[4].Label, songs[4].Theme, songs[0].Level) = ("HOT", "NEW", 105, Song.PopularLevel);
        // Encore comes seventh and is the one song priced in ADS, which the later scroll to
        // song-7/BtnUnlockAds relies on.
        game.List([.. songs, Stage.Priced("Encore", Currency.ADS, 1)]);
        game.Find<ScrollView>("LevelScroll").ScrollTo(400);
        game.Frames();
        game.SnapTranslated("home-rows");
        game.ScrollTo("song-7/BtnUnlockAds");
        game.Snap("home-rows-end");
    }

    [Fact]
    public void NoteEvent()
    {
        using var game = new TestGame().WithEvent().WithSave(_ =>
        {
            // The counters are set through AchievementData, not the player handed in, but still
            // inside WithSave, so they are there before home opens.
            AchievementData.SetInt(AchievementType.NOTE_EVENT, 36);
            AchievementData.SetInt(AchievementType.NOTE_EVENT_EARN, 1);
        }).AtHome();
        game.Snap("home-event");
    }

    [Fact]
    public void WonEventSong()
    {
        using var game = new TestGame().WithSave(player => player.UnlockEventSong("Comet Tail", "Comet_Tail.mp3")).AtHome();
        game.Snap("home-event-won");
    }

    [Fact]
    public void Rewards()
    {
        using var game = new TestGame().AtHome();
        UISupport.Instance.ShowReceiveCurrency(Currency.GOLD, 80, 3, Currency.LIVE, 5, 2);
        game.Wait(1);
        game.Snap("reward-currency");
        game.Tap("BtnClaim");
        // Less than half a second after the claim, the picture catches the rewards under way; the
        // two seconds that follow let them end before the ball is granted.
        game.Wait(0.45f);
        game.Snap("reward-flights");
        game.Wait(2);
        TestGame.Player.UnlockBall(4);
        game.Wait(1);
        game.Snap("reward-ball");
        game.Tap("BtnSelect");
        game.Wait(1);
        TestGame.Player.UnlockRoad(3);
        game.Wait(1);
        game.Snap("reward-road");
    }
}
