namespace Tonelane.Economy;

/// <summary>An amount of a currency that a gift, a box or a challenge pays. The default is no prize.</summary>
public readonly record struct Prize(Currency Currency, int Amount)
{
    /// <summary>A doubled prize stops at the largest whole number, as the balance it goes to does.</summary>
    public Prize Times(int factor) => this with { Amount = int.CreateSaturating((long)Amount * factor) };

    /// <summary>Adds it to its balance and reports the income. What is no balance is not credited.</summary>
    /// <param name="willFly">Leaves the header to the flying icons, which the caller must then send.</param>
    public void Credit(string source, bool willFly = true)
    {
        if (Wallet.Of(Currency) is not { } wallet)
            return;
        if (willFly)
            wallet.AddBeforeFlight(Amount);
        else
            wallet.Add(Amount);
        AnalyticHelper.Currency_Income(Currency, source, Amount);
    }

    /// <summary>Flies one icon to its counter in the header, if it has one.</summary>
    public void FlyFrom(Widget source)
    {
        Vector3 start = FlatEffect.WorldToAnimationPos(source.ScreenPosition);
        if (Wallet.Of(Currency) is { } wallet)
            FlatEffect.Instance.ReceiveCurrency(wallet.LandingPos, start, wallet.Bar, Currency);
    }

    /// <summary>Shows a prize, or two, in the reward popup, with the number of icons that each will fly.</summary>
    public void Announce(int icons, Prize second = default, int secondIcons = 0) =>
        UISupport.Instance.ShowReceiveCurrency(Currency, Amount, icons, second.Currency, second.Amount, secondIcons);

    /// <summary>From the lower bound up to, but not including, the upper; the lower when the upper is not above it.</summary>
    public static int Draw(Random dice, RemoteKey lower, RemoteKey upper) =>
        dice.Next(RemoteCfg.GetInt(lower), Math.Max(RemoteCfg.GetInt(lower), RemoteCfg.GetInt(upper)));
}
