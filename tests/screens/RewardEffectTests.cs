/*
 * Checks how rewards travel to their counters and what the receive windows do. Balances change
 * apart from the animation: gold is added first, and the header or run counter shows it only when
 * the icons land. Most tests therefore sample just before and just after a landing, with waits
 * that depend on the flight times. The icons belong to the shared FlatEffect layer and are counted
 * by node name.
 */
using static Tonelane.Tests.Stage;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class RewardEffectTests
{
    /// <summary>
    /// Counts by name over the whole layer, so renaming the icon nodes would make the zero checks
    /// pass without testing anything.
    /// </summary>
    private static int IconsInFlight => FlatEffect.Instance.Descendants().Count(node => node.Name == "FlyingIcon");

    [Fact]
    public void ClaimFliesTheRewardsToTheHeaderAndGrantsNothing()
    {
        using var game = new TestGame().AtHome();
        Fund(Wallet.Live, 7);
        // The gold is stored now while the header stays at 150, since the flight itself pays
        // nothing.
        Wallet.Gold.AddBeforeFlight(100);
        UISupport.Instance.ShowReceiveCurrency(Currency.LIVE, 2, 2, Currency.GOLD, 100, 3);
        game.Wait(1);
        // The window takes its rewards off the balances: 7 - 2 = 5 lives and 250 - 100 = 150 gold.
        Assert.Equal(("5/9", "150"), (game.TextOf("ReceiveCurrency/Live/Value"), game.TextOf("ReceiveCurrency/Gold/Value")));

        game.Tap("BtnClaim");
        game.Wait(0.6f);
        // Two icons for the lives and three for the gold are still in the air, so the header has
        // not moved.
        Assert.Equal((5, "150"), (IconsInFlight, UISupport.Instance.lbGold.Text));

        game.Wait(1);
        Assert.Equal((0, "250", 250), (IconsInFlight, UISupport.Instance.lbGold.Text, Player.Gold));
        Assert.Null(ReceiveCurrency.instance);
    }

    /// <summary>
    /// Selecting puts item 3 to use, while closing keeps item 1. The road's picture number is one
    /// below its id, unlike the ball's.
    /// </summary>
    [Theory]
    [InlineData(Currency.BALL, "ball_3", "BtnSelect", 3)]
    [InlineData(Currency.ROAD, "road_buy_2", "BtnSelect", 3)]
    [InlineData(Currency.BALL, "ball_3", Widgets.CloseButtonName, 1)]
    public void ANewBallOrRoadIsUsedOnlyWhenSelected(Currency kind, string picture, string button, int inUse)
    {
        using var game = new TestGame().AtHome();
        Cosmetic.Of(kind)!.Buy(3);
        game.Wait(1);
        Assert.EndsWith(picture, game.Find<Image>("ReceiveSpecial/EarnType").Sprite!.Name);
        // The header is hidden while the window is open, and either button must bring it back.
        Assert.False(UISupport.Instance.header.Active);

        game.Tap("ReceiveSpecial/" + button);
        Assert.True(UISupport.Instance.header.Active);

        game.AtHome();
        Assert.Equal(inUse, Cosmetic.Of(kind)!.InUse);
    }

    [Fact]
    public void SelectingABallJustBoughtMarksItInTheShop()
    {
        using var game = new TestGame().AtHome();
        game.Tap("Tabs/BtnShop");
        game.Tap("ShopManager/BtnBall");
        game.Wait(1);
        BallTab balls = ShopManager.Instance!.ballShopTrans;
        balls.Tiles[2].OnSelect();
        balls.UnlockSelected();
        Assert.True(balls.btnSelect.Active);

        game.Tap("ReceiveSpecial/BtnSelect");
        // The choice is made in the receive window, yet the shop tab behind it has to update its
        // own button and mark.
        Assert.Equal((false, true), (balls.btnSelect.Active, balls.objSelected.Active));
    }

    [Fact]
    public void PickupsLandOnTheirCounterWhichEndsAtRest()
    {
        using var game = new TestGame().AtHome();
        game.StartRun();
        GameController run = GameController.Instance!;
        // Two pickups 0.1 seconds apart overlap in flight, which tests that both amounts arrive
        // and that the counter's movement still comes to rest.
        run.AddGold(1);
        game.Wait(0.1f);
        run.AddGold(2);

        // At 0.65 seconds the first icon is just short of its 0.7-second flight. At 0.9 both have
        // landed, giving 1 + 2 = 3.
        game.Wait(0.55f);
        Assert.Equal("0", run.goldBar.Value.Text);
        game.Wait(0.25f);
        Assert.Equal("3", run.goldBar.Value.Text);
        Assert.All(game.FindAll("FlyingIcon"), icon => Assert.True(Vector3.Distance(icon.Position, run.goldBar.Position) < 100));

        game.Wait(1);
        Assert.Equal(0, IconsInFlight);
        // Overlapping landings must not leave the icon turned or the number enlarged.
        Assert.Equal((Quaternion.Identity, Vector3.One), (run.goldBar.Icon.LocalRotation, run.goldBar.Value.LocalScale));
    }

    [Theory]
    [InlineData(FlatEffectType.INGAME_GOLD, 0.7f)]
    [InlineData(FlatEffectType.INGAME_MISTERY, 1)]
    [InlineData(FlatEffectType.INGAME_NOTE, 1)]
    public void EachKindOfPickupTakesItsOwnTimeToLand(FlatEffectType type, float flight)
    {
        using var game = new TestGame().AtHome();
        game.StartRun();
        GameController run = GameController.Instance!;
        Action pickUp = type switch
        {
            FlatEffectType.INGAME_GOLD => () => run.AddGold(1),
            FlatEffectType.INGAME_MISTERY => () => run.AddMistery(1),
            _ => run.AddNote,
        };
        CounterBar bar = type switch
        {
            FlatEffectType.INGAME_GOLD => run.goldBar,
            FlatEffectType.INGAME_MISTERY => run.misteryBar,
            _ => run.noteBar,
        };

        pickUp();
        // The checks fall 0.05 seconds before the landing and 0.2 after it, for gold at 0.65 and
        // 0.9, so each flight time is held to a narrow window.
        game.Wait(flight - 0.05f);
        Assert.NotEqual("1", bar.Value.Text);
        game.Wait(0.25f);
        Assert.Equal("1", bar.Value.Text);
        Assert.True(bar.Active);
    }

    [Fact]
    public void TheLayerIsThirtyUnitsHighAroundTheMiddleOfTheScreen()
    {
        // The layer's scale is 30 / 1920, or 1/64 of a unit per pixel, so half the width gives 540
        // / 64 = 8.4375. The first conversion subtracts the screen's centre; the second takes
        // positions already centred, 320 / 64 = 5, and drops the depth.
        Assert.Equal(Vector3.Zero, FlatEffect.WorldToAnimationPos(new Vector2(540, 960)));
        Assert.Equal(new Vector3(0, 15, 0), FlatEffect.WorldToAnimationPos(new Vector2(540, 1920)));
        Assert.Equal(new Vector3(8.4375f, 0, 0), FlatEffect.WorldToAnimationPos(new Vector2(1080, 960)));
        Assert.Equal(new Vector3(5, -10, 0), FlatEffect.UIToAnimationPos(new Vector3(320, -640, 12)));
    }

    [Fact]
    public void AFlightWhoseCounterHasGoneEndsQuietly()
    {
        using var game = new TestGame().AtHome();
        game.StartRun();
        GameController.Instance!.AddGold(1);
        GameController.Instance.AddMistery(1);
        game.Wait(0.2f);
        Assert.Equal(2, IconsInFlight);

        // The scene and its counters go while both icons are in flight, and the icons must vanish
        // without trying to land.
        Scenes.Load(UISupport.SCENE_HOME);
        game.Wait(0.2f);
        Assert.Equal(0, IconsInFlight);
    }
}
