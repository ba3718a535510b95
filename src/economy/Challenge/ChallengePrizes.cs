namespace Tonelane.Economy;

/// <summary>What the caps of a challenge pay. Caps are counted from 0 here.</summary>
public static class ChallengePrizes
{
    public const int LastCap = Challenge.CapCount - 1;

    /// <summary>Gold for the first two caps; for the last, up to two prizes, or none when their list is not sound.</summary>
    public static Prize[] Of(int cap) => cap == LastCap
        ? Guard.Try(ReadLast, [])
        : [new(Currency.GOLD, RemoteCfg.GetInt(cap == 0 ? RemoteKey.ChallengeReward1 : RemoteKey.ChallengeReward2))];

    /// <summary>Everything that is unpaid, with the gold of the early caps and that of the last in one prize.</summary>
    public static List<Prize> Merged(Challenge challenge)
    {
        List<Prize> prizes = challenge.UnpaidCaps.Contains(LastCap) ? [.. Of(LastCap)] : [];
        Prize[] early = [.. challenge.UnpaidCaps.Where(cap => cap < LastCap).SelectMany(Of)];
        if (early.Length == 0)
            return prizes;
        Prize lastGold = prizes.Find(prize => prize.Currency == Currency.GOLD);
        if (lastGold.Currency == Currency.GOLD)
            prizes.Remove(lastGold);
        int gold = early.Aggregate(lastGold.Amount, (sum, prize) => Maths.SaturatingAdd(sum, prize.Amount));
        return [new(Currency.GOLD, gold), .. prizes];
    }

    private static Prize[] ReadLast() =>
    [
        .. RemoteCfg.GetJson(RemoteKey.ChallengeReward3).AsArray().Take(2)
            .Select(entry => new Prize(EnumName.Parse<Currency>((string)entry!["EarnType"]!), (int)(double)entry["Earn"]!)),
    ];
}
