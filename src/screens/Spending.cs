namespace Tonelane.Screens;

/// <summary>Pays for songs and runs. Whenever the wallet falls short, nothing is spent and that currency's shop opens.</summary>
public static class Spending
{
    public static bool TrySpendLife() => PlayerData.Instance.isInfiniteLive() || Wallet.TryPay(Currency.LIVE, 1);

    /// <summary>Pays for a song and unlocks it. False too for a song that is not sold for gold, diamonds or lives.</summary>
    public static bool TryBuy(Song song)
    {
        if (!Wallet.TryPay(song.PriceType, song.Price))
            return false;
        PlayerData.Instance.UnlockLevel(song.Path);
        return true;
    }
}
