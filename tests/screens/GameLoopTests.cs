/*
 * Plays one song from unlock to payout in a single pass through home, run, revive, results and
 * home again. Score and gold are read from the run's controller after the final death, and the
 * results screen and the saved values are then compared with them. Each step starts from the
 * screen the previous one left, so the order matters.
 */
using static Tonelane.Tests.Stage;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class GameLoopTests
{
    [Fact]
    public void UnlockRunDieContinueCollectAndGoHomeByPointerAlone()
    {
        using var game = new TestGame().AtHome();
        Song song = SongItemData.GetSongByPath(Second)!;
        // With no boxes allowed, the results are not held back behind the box window.
        song.MaxBox = 0;

        game.StartRun("song-1/BtnUnlock");
        game.Die(after: 8).Tap("ContinuePlay/BtnAds");
        game.WaitForRun();
        game.PlayUntil(() => Controller.GetStar() == 2);
        game.Die().Tap("BtnNoThanks");
        (int score, int gold) = (Controller.totalScore, Controller.totalGold);
        game.Wait(3);

        Assert.Equal(($"{score}", $"{gold + song.StarBonus2}"), (game.TextOf("TotalScore"), game.TextOf("EndGame/Gold/Value")));
        Assert.Equal([1, 1, 0], [.. Enumerable.Range(1, 3).Select(i => game.Find<Image>($"Star{i}/Star").Alpha)]);
        game.Tap("EndGame/BtnShare");
        game.Until(() => File.Exists(Path.Combine(game.Folder, ScreenShot.ScreenshotName)), 1);
        game.Tap("EndGame/BtnHome");
        game.WaitForHome();
        Assert.True(game.CanTap("song-1/BtnPlay"));

        game.AtHome();
        // The price is taken once, and the revived run costs one life in total: 15 down to 14.
        Assert.Equal((150 - song.Price + gold + song.StarBonus2, 14), (Player.Gold, Player.Live));
        Assert.Equal((score, 2), (Player.GetSongBestScore(Second), Player.GetSongStar(Second)));
        Assert.Equal(1, AchievementData.GetInt(AchievementType.REVIVE));
        Assert.Equal(1, AchievementData.GetInt(AchievementType.TWO_STAR_JINGLE_BELL));
    }
}
