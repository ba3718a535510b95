namespace Tonelane.Economy;

/// <summary>A goal of the achievement list: a counter, the value it must reach, and the reward.</summary>
public sealed class Achievement
{
    public int Id;

    /// <summary>For the log; players see the translation of <see cref="TextKey"/>.</summary>
    public string Name = "";
    public AchievementType Condition;
    public int ConditionValue;
    public Currency EarnType;

    /// <summary>The amount, or the id of the road or ball.</summary>
    public int Earn;

    public Achievement()
    {
    }

    /// <summary>From the six cells of a list row; throws when one of them is not sound.</summary>
    public Achievement(string[] strs)
    {
        Id = int.Parse(strs[0]);
        Name = strs[1];
        Condition = EnumName.Parse<AchievementType>(strs[2]);
        ConditionValue = int.Parse(strs[3]);
        EarnType = EnumName.Parse<Currency>(strs[4]);
        Earn = int.Parse(strs[5]);
    }

    public string TextKey => "ACHI_" + Id;

    public bool IsUnlocked => PlayerData.Instance.UnlockedAchievement.Contains(Id);

    public bool IsReceived => PlayerData.Instance.ReceivedAchievement.Contains(Id);

    /// <summary>Marks it as received and grants its reward; false, and nothing more, when it has been received before.</summary>
    /// <param name="willFly">Leaves the header to a flying icon, which the caller must then send.</param>
    public bool Claim(bool willFly)
    {
        if (IsReceived)
            return false;
        PlayerData.Instance.ReceiveAchievement(Id);
        if (EarnType == Currency.ROAD)
            PlayerData.Instance.UnlockRoad(Earn);
        else if (EarnType == Currency.BALL)
            PlayerData.Instance.UnlockBall(Earn);
        else if (willFly)
            Wallet.Of(EarnType)?.AddBeforeFlight(Earn);
        else
            Wallet.Of(EarnType)?.Add(Earn);
        return true;
    }
}
