/*
 * Checks what a request to play costs and which song it starts, for the row buttons, the let's-go
 * button, the warm-up button and try-plays. The usual pattern is to set a wallet to an exact
 * balance, tap, and compare lives, gold, the selected path and the achievement counters. A request
 * that cannot be paid opens the premium shop instead of a run, so several tests look for that
 * window.
 */
using static Tonelane.Tests.Stage;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class PlayRequestTests
{
    /// <summary>
    /// A row's button takes one life, 15 to 14, except from a VIP, who can play with none. The
    /// other two buttons start with 0 lives, and the warm-up does not even count as a started song.
    /// </summary>
    [Theory]
    [InlineData("song-0/BtnPlay", 15, false, 14, 1)]
    [InlineData("song-0/BtnPlay", 0, true, 0, 1)]
    [InlineData("BtnLetgo", 0, false, 0, 1)]
    [InlineData("Head/BtnPlay", 0, false, 0, 0)]
    public void OnlyARowsPlayButtonCostsALife(string button, int lives, bool isVip, int livesLeft, int startsCounted)
    {
        using var game = new TestGame().AtHome();
        Fund(Wallet.Live, lives);
        Player.SetVIP(isVip);

        game.StartRun(button);

        Assert.Equal((First, livesLeft), (GSetting.SelectedPath, Player.Live));
        Assert.Equal(startsCounted, AchievementData.GetInt(AchievementType.SONG_START));
    }

    [Fact]
    public void OneStartCostsOneLife()
    {
        using var game = new TestGame().AtHome();
        // Positions are read up front because the taps must land on the same points even after the
        // first one has begun to leave the home screen.
        Vector2 play = game.Find<Button>("song-0/BtnPlay").ScreenPosition;
        Vector2 letsGo = game.Find<Button>("BtnLetgo").ScreenPosition;
        Vector2 warmUp = game.Find<Button>("Head/BtnPlay").ScreenPosition;

        game.TapAt(play);
        game.TapAt(play);
        game.TapAt(letsGo);
        game.TapAt(warmUp);
        // Calling the controller directly skips the pointer, so the guard against a second start
        // cannot rest on input being blocked alone.
        HomeController.Instance!.PlaySong(First, isWasteLive: true);
        game.Wait(3);

        Assert.Equal(14, Player.Live);
        Assert.Single(game.Logged, "CheckResource");
    }

    /// <summary>
    /// A price in lives draws on the wallet that also pays for the run, so that row needs 12 + 1 to
    /// end at 0. The other two need exactly 12.
    /// </summary>
    [Theory]
    [InlineData(Currency.GOLD, 0, AchievementType.UNLOCK_SONG_BY_GOLD)]
    [InlineData(Currency.DIAMOND, 0, AchievementType.UNLOCK_SONG_BY_DIAMOND)]
    [InlineData(Currency.LIVE, 1, null)]
    public void APriceIsPaidInFullOrNotAtAll(Currency currency, int forTheRun, AchievementType? counter)
    {
        using var game = new TestGame().AtHome();
        Wallet wallet = Wallet.Of(currency)!;
        (GSetting.ListSong[1].PriceType, GSetting.ListSong[1].Price) = (currency, 12);
        // The list is set again after the price change so that its rows are built from the new
        // price.
        game.List(GSetting.ListSong);
        Fund(wallet, 11);

        game.Tap("song-1/BtnUnlock");
        Assert.True(PremiumShop.Instance.IsOpen);
        // One short of the price, nothing may be taken and the song stays locked.
        Assert.Equal((11, false), (wallet.Balance, Player.UnlockedLevel.Contains(Second)));

        game.Back();
        Fund(wallet, 12 + forTheRun);
        game.StartRun("song-1/BtnUnlock");
        Assert.Equal((0, Second), (wallet.Balance, GSetting.SelectedPath));

        game.AtHome();
        Assert.True(game.Shows("song-1/BtnPlay"));
        Assert.Equal("Jingle Bells", game.TextOf("LastSongName"));
        AchievementType[] counters = [AchievementType.UNLOCK_SONG_BY_GOLD, AchievementType.UNLOCK_SONG_BY_DIAMOND];
        // A null counter matches neither type, so a purchase with lives must leave both at 0.
        Assert.All(counters, each => Assert.Equal(each == counter ? 1 : 0, AchievementData.GetInt(each)));
    }

    [Theory]
    [InlineData("song-1/BtnUnlock")]
    [InlineData("BtnLetgo")]
    public void ASongIsPaidForOnceWhenNoLifeIsLeftToPlayIt(string button)
    {
        using var game = new TestGame().WithSave(player => player.SetLastSongId(Second)).AtHome();
        Fund(Wallet.Gold, 250);
        // Without a life the purchase goes through but the run cannot start, and the shop opens.
        Fund(Wallet.Live, 0);

        game.Tap(button);
        Assert.True(PremiumShop.Instance.IsOpen);
        game.Back();
        game.Wait(1);
        // The row still offers its unlock button although the song is already owned. Tapping it
        // must not charge again: 250 - 100 = 150, not 50.
        game.Tap("song-1/BtnUnlock");
        Assert.Equal((150, true), (Player.Gold, PremiumShop.Instance.IsOpen));

        game.AtHome();
        Assert.Equal((150, true), (Player.Gold, Player.UnlockedLevel.Contains(Second)));
        Assert.True(game.Shows("song-1/BtnPlay"));
    }

    /// <summary>
    /// The price of 1 could be met from the 15 lives, so it is the currency that stops the sale.
    /// The home controller still being there shows that no run began either.
    /// </summary>
    [Theory]
    [InlineData(Currency.ADS)]
    [InlineData(Currency.LIVE)]
    public void LetsGoSellsOnlyForGoldOrDiamonds(Currency currency)
    {
        using var game = new TestGame().WithSave(player => player.SetLastSongId(Second)).AtHome();
        (GSetting.ListSong[1].PriceType, GSetting.ListSong[1].Price) = (currency, 1);

        game.Tap("BtnLetgo");
        game.Wait(1);

        Assert.NotNull(HomeController.Instance);
        Assert.False(PremiumShop.Instance.IsOpen || Player.UnlockedLevel.Contains(Second));
        Assert.Equal((15, 0), (Player.Live, AchievementData.GetInt(AchievementType.SONG_START)));
    }

    [Fact]
    public void AVideoUnlockFarDownTheListKeepsItsRowsInView()
    {
        using var game = new TestGame().AtHome();
        // With no life left, the unlock cannot lead into a run, so the list stays on screen to be
        // checked.
        Fund(Wallet.Live, 0);
        game.ScrollTo("song-9/BtnUnlock");

        game.Tap("song-7/BtnUnlockAds");

        Assert.True(game.Shows("song-7/BtnPlay"));
        // Row 9 still showing means that rebuilding the list after the unlock did not jump back to
        // its top.
        Assert.True(game.Shows("song-9/BtnUnlock"));
    }

    [Fact]
    public void ATryPlayIsFreeAndEndsAtHomeHoweverTheRunWasLeft()
    {
        using var game = new TestGame().AtHome();
        game.StartRun("song-2/BtnTry");
        Assert.Equal((true, Third, 15), (GSetting.IsTryPlay, GSetting.SelectedPath, Player.Live));

        // Leaving through the loader bypasses the results screen, so the try-play flag has to be
        // cleared without its help.
        UISupport.Instance.LoadLevel(UISupport.SCENE_HOME);
        game.WaitForHome();
        Assert.False(GSetting.IsTryPlay);
        Assert.Equal("200", game.TextOf("Head/Price/Caption"));
    }

    /// <summary>
    /// The event song heads the setup, yet both buttons start the first catalogue song and take no
    /// life.
    /// </summary>
    [Theory]
    [InlineData("Head/BtnPlay")]
    [InlineData("BtnLetgo")]
    public void NeitherTheWarmUpNorLetsGoIsTheLockedEventSong(string button)
    {
        using var game = new TestGame().WithEvent().AtHome();
        Assert.Equal("Ode to Joy", game.TextOf("LastSongName"));
        game.StartRun(button);
        Assert.Equal((First, 15), (GSetting.SelectedPath, Player.Live));
    }

    [Fact]
    public void LetsGoPlaysAnEventSongThatWasWon()
    {
        using var game = new TestGame().WithSave(player => player.UnlockEventSong("Comet Tail", "Comet_Tail.mp3")).AtHome();
        // Once won, the event song takes the first row and becomes what the let's-go button plays.
        Assert.True(game.Shows("song-0/BtnPlay"));
        game.StartRun();
        Assert.Equal("Comet_Tail.mp3", GSetting.SelectedPath);
    }
}
