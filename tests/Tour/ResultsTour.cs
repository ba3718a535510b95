/*
 * Pictures what a player sees when a run ends: the results of a win, a loss or a tried song, and
 * the offer to continue. Each test starts a run from home, ends it with a chosen score through
 * EndRun or OfferContinue, then waits for the screen to build up. The waits differ because the
 * pictures are taken at different moments of that build-up.
 */
namespace Tonelane.Tests;

[Trait("Category", "Tour")]
public sealed class ResultsTour
{
    [Fact]
    public void WinThenLoss()
    {
        using var game = new TestGame().AtHome();
        game.StartRun();
        game.EndRun(isWin: true, score: 1284, gold: 23);
        game.Wait(2.9f);
        game.SnapTranslated("results-win");
        game.Tap("BtnReplay");
        game.Wait(1);
        game.EndRun(isWin: false, score: 86, gold: 2);
        game.Wait(2);
        game.Snap("results-loss");
    }

    [Fact]
    public void NothingToOffer()
    {
        // With every song unlocked beforehand, the results have no locked song left to suggest.
        using var game = new TestGame().WithEvent()
            .WithSave(player => GSetting.ListSong.ForEach(song => player.UnlockLevel(song.Path)));
        game.AtHome().EnterSong();
        game.EndRun(isWin: true, score: 640, gold: 8);
        game.Wait(1.9f);
        game.Snap("results-plain");
    }

    [Fact]
    public void SuggestionForAVideo()
    {
        using var game = new TestGame().AtHome();
        game.StartRun();
        // The gold is emptied after the run has begun and before it ends, so the results find a
        // player who cannot pay with gold.
        Stage.Fund(Wallet.Gold, 0);
        game.EndRun(isWin: false, score: 50);
        game.Wait(2);
        game.SnapTranslated("results-suggest-video");
    }

    [Fact]
    public void SongsOpenedByStars()
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveSongUnlock, 1).AtHome();
        game.StartRun();
        // The range takes the songs at 2 and 3, not 4. It waits for StartRun because SelectedPath
        // must name the song being played, whose stars are to open these two.
        foreach (Song song in GSetting.ListSong[2..4])
            (song.PriceType, song.Price, song.SongUnlock) = (Currency.STAR, 2, GSetting.SelectedPath);
        game.EndRun(isWin: true, score: 990);
        game.Wait(3.5f);
        game.Snap("results-unlocked");
    }

    [Fact]
    public void TryPlay()
    {
        using var game = new TestGame().AtHome();
        game.StartRun("song-1/BtnTry");
        game.EndRun(isWin: false, score: 120);
        game.Wait(2);
        game.SnapTranslated("results-try");
    }

    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(3, 1, 0, 0)]
    [InlineData(1, 0, 0, 2)]
    public void ContinueOffer(int style, int fullScreen, int videoOnly, int used)
    {
        using var game = new TestGame().Remote(RemoteKey.ContinueStyle, style).Remote(RemoteKey.FullScreenContinueBG, fullScreen)
            .Remote(RemoteKey.ShowContinueWithoutDiamond, videoOnly).AtHome();
        game.StartRun();
        game.OfferContinue(used);
        game.Wait(1.8f);
        // Style 1 comes twice, once with nothing used and once with 2. The longer name keeps the
        // second picture from taking the place of continue-1.
        if (used == 0)
            game.SnapTranslated($"continue-{style}");
        else
            game.Snap($"continue-{style}-diamonds-only");
    }
}
