/*
 * Drives the game's own screens with values near int.MaxValue and checks where they stop. Most of
 * the tests write the remote settings and the save first, launch to the home screen, tap through a
 * purchase or a doubled reward, and then compare the balance held in memory with the stored one or
 * with the header. The setup has to come before the launch for the game to start from it.
 */
namespace Tonelane.Tests;

/// <summary>Balances and counters stop at the largest whole number instead of wrapping past it.</summary>
public sealed class WalletLimitTests
{
    /// <summary>
    /// The first row would reach 2,152,345,678, past the limit of 2,147,483,647, so it must stop
    /// there. The last row starts at int.MinValue and never nears the limit, so its sum must come
    /// out exact.
    /// </summary>
    [Theory]
    [InlineData("GOLD", 2_140_000_000, 12_345_678, int.MaxValue)]
    [InlineData("DIAMOND", 2_147_483_600, 100, int.MaxValue)]
    [InlineData("LIVE", int.MaxValue - 2, 5, int.MaxValue)]
    [InlineData("GOLD", int.MinValue, 12_345_678, int.MinValue + 12_345_678)]
    public void APackFillsABalanceUpToTheLargestWholeNumber(string earnType, int balance, int earn, int after)
    {
        Currency currency = Enum.Parse<Currency>(earnType);
        Wallet wallet = Wallet.Of(currency)!;
        using TestGame game = new TestGame().Remote(RemoteKey.ActiveDiamond, 1)
            .WithCatalogue($"1,Hoard,{earnType},{earn},USD,0.99,TREASURE")
            .WithSave(save => save.SetIntValue(KeyOf(currency), balance)).AtHome();
        PremiumShop.Instance.Init(ShopType.NONE, currency);
        game.Wait(0.4f);
        game.Tap("PremiumShop/BtnPayUSD");
        game.Wait(2);

        // The wallet and the stored value are compared as a pair, since a limit kept only in
        // memory would leave a different balance for the next launch.
        Assert.Equal((after, after), (wallet.Balance, Prefs.GetInt(KeyOf(currency))));
        Assert.Equal(FlatEffect.CounterText(currency, after), wallet.Bar.Get<Label>("Value").Text);
    }

    /// <summary>The early caps' gold is added up with the last cap's before the doubling.</summary>
    [Theory]
    [InlineData(2, 0, 1_500_000_000)]
    [InlineData(0, 1_500_000_000, 1)]
    public void ADoubledChallengePrizeOfMoreThanHalfTheLargestWholeNumberFillsThePurse(int earn, int earlyGold, int lastGold)
    {
        // A single 1,500,000,000 fits an int, but doubled it is 3,000,000,000, so the limit must
        // hold in the doubling too.
        using var game = new TestGame().Remote(RemoteKey.ChallengeReward1, earlyGold).Remote(RemoteKey.ChallengeReward2, earlyGold)
            .Remote(RemoteKey.ChallengeReward3, $$"""[{"EarnType":"GOLD","Earn":{{lastGold}}}]""");
        game.WithChallenge(cap: 3, earn);

        game.Tap("BtnChallenge");
        game.Tap("BtnDoubleRewards");
        game.Tap("ReceiveCurrency/BtnClaim");

        game.AssertHeaderSettles();
        Assert.Equal(int.MaxValue, TestGame.Player.Gold);
    }

    [Fact]
    public void ADoubledDailyGiftOfMoreThanHalfTheLargestWholeNumberFillsThePurse()
    {
        using var game = new TestGame().Remote(RemoteKey.DiamondDailyStart, 1_500_000_000).WithSave().AtHome(quiet: false);

        game.Tap("DailyReward/BtnDoubleReward");
        game.Tap("ReceiveCurrency/BtnClaim");

        game.AssertHeaderSettles();
        Assert.Equal((int.MaxValue, int.MaxValue), (TestGame.Player.Gold, Prefs.GetInt(SaveKey.Gold)));
    }

    [Fact]
    public void CountersAtTheLargestWholeNumberStayThereThroughAVisitHomeAndARun()
    {
        AchievementType[] counted =
            [AchievementType.LOAD_HOME_IN_DAY, AchievementType.SONG_START, AchievementType.SPEND_LIVE, AchievementType.PLAY_COUNT];
        using TestGame game = new TestGame().WithSave(save =>
        {
            // The counters are full before the launch, so the visit home is already counted on top
            // of int.MaxValue.
            foreach (AchievementType counter in counted)
                AchievementData.SetInt(counter, int.MaxValue);
        }).AtHome();
        int lives = TestGame.Player.Live;
        game.Tap("song-0/BtnPlay");
        game.Until(() => GameController.Instance is { btnPlay.Active: true });

        // The spent life shows that the run really began, so the counters below had cause to move.
        Assert.Equal(lives - 1, TestGame.Player.Live);
        Assert.All(counted, counter => Assert.Equal(int.MaxValue, AchievementData.GetInt(counter)));
        Assert.All(counted, counter => Assert.Equal(int.MaxValue, Prefs.GetInt(AchievementData.prefix + counter)));
    }

    /// <summary>
    /// Any currency but gold and diamonds falls through to the key of the lives, so a new currency
    /// needs its own arm here.
    /// </summary>
    private static string KeyOf(Currency currency) => currency switch
    {
        Currency.GOLD => SaveKey.Gold,
        Currency.DIAMOND => SaveKey.Diamond,
        _ => SaveKey.Live,
    };
}
