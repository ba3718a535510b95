namespace Tonelane.Economy;

/// <summary>Balls or roads: the two kinds of look that the player collects, each with one in use.</summary>
public sealed class Cosmetic
{
    public static readonly Cosmetic Ball = new(Currency.BALL);
    public static readonly Cosmetic Road = new(Currency.ROAD);

    private Cosmetic(Currency currency) => Currency = currency;

    public Currency Currency { get; }

    public int InUse => IsBall ? Save.CurrBall : Save.CurrRoad;

    private static PlayerData Save => PlayerData.Instance;

    private bool IsBall => Currency == Currency.BALL;

    /// <summary>Null for anything but a ball or a road.</summary>
    public static Cosmetic? Of(Currency currency) => currency == Currency.BALL ? Ball : currency == Currency.ROAD ? Road : null;

    public bool IsOwned(int id) => (IsBall ? Save.UnlockedBall : Save.UnlockedRoad).Contains(id);

    /// <summary>Unlocks one and counts the purchase, also when it was owned before.</summary>
    public void Buy(int id)
    {
        if (IsBall)
            Save.UnlockBall(id);
        else
            Save.UnlockRoad(id);
        AchievementData.Add(IsBall ? AchievementType.BUY_BALL : AchievementType.BUY_ROAD, 1);
    }

    public void Use(int id)
    {
        if (IsBall)
            Save.SetCurrBall(id);
        else
            Save.SetCurrRoad(id);
    }
}
