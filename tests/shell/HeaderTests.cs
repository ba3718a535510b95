/*
 * Checks what the header shows for gold, lives and diamonds as the player's data, the clock and
 * the remote settings change. Each test starts its own game at home, changes a value, and reads
 * the labels after a refresh or a short wait.
 */
namespace Tonelane.Tests;

public sealed class HeaderTests
{
    private static UISupport UI => UISupport.Instance;

    [Fact]
    public void ARefreshCanBeSkippedOnce()
    {
        using TestGame game = new TestGame().AtHome();
        TestGame.Player.SetIntValue("PlayerGold", 120);

        // Swallows the refresh that the next change of gold would cause: the label stays at 120
        // until ShowCurrency is called and then reads 170.
        UI.isPassShowCurrency = true;
        TestGame.Player.SetIntValue("PlayerGold", 170);
        Assert.Equal("120", game.TextOf("Header/Gold/Value"));
        UI.ShowCurrency();
        Assert.Equal("170", game.TextOf("Header/Gold/Value"));
    }

    [Theory]
    [InlineData(2, false, "2/5", true, 6.5f)]
    [InlineData(5, false, "5/5", false, 0)]
    [InlineData(2, true, "∞", false, 0)]
    public void TheCountdownShowsWhileALifeIsToCome(int lives, bool isVip, string counter, bool isCounting, float height)
    {
        using TestGame game = new TestGame().Remote(RemoteKey.MaxLive, 5).AtHome();
        // Starting from 1 makes the count change in each row, as none of them ends there.
        TestGame.Player.SetIntValue("PlayerLive", 1);
        game.Wait(1.5f);

        TestGame.Player.SetIntValue("PlayerLive", lives);
        TestGame.Player.SetVIP(isVip);
        game.Wait(1.5f);

        // With a maximum of 5, two lives leave one to come, so the countdown shows and the label
        // sits 6.5 higher than when full or unlimited.
        Assert.Equal((counter, height), (UI.lbLive.Text, UI.lbLive.LocalPosition.Y));
        Assert.Equal(isCounting, game.Shows("Header/CountDownTag"));
    }

    [Fact]
    public void TheCountReturnsWhenUnlimitedLivesRunOut()
    {
        using TestGame game = new TestGame().AtHome();
        string counter = UI.lbLive.Text;
        TestGame.Player.SetInfinite24hLive();
        game.Wait(1.5f);
        Assert.Equal(("∞", true), (UI.lbLive.Text, game.Shows("Header/CountDownTag")));

        // Moves the clock past the 24 hours without playing them through.
        game.Machine.Now += TimeSpan.FromDays(1);
        game.Wait(1.5f);

        Assert.Equal(counter, UI.lbLive.Text);
    }

    [Theory]
    [InlineData(1, 540)]
    [InlineData(0, 885)]
    public void GoldTakesThePlaceOfAbsentDiamonds(int activeDiamond, float goldX)
    {
        using TestGame game = new TestGame().Remote(RemoteKey.ActiveDiamond, activeDiamond).AtHome();

        Assert.Equal((activeDiamond == 1, goldX), (game.CanTap("Header/BtnMoreDiamon"), UI.goldBar.ScreenPosition.X));
    }
}
