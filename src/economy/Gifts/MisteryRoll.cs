/*
 * Draws a first currency by trying the candidates in turn, then a second from the remaining
 * balances by their relative rates. Rates and bounds come from remote configuration through Keys,
 * and the caller supplies the dice.
 */
namespace Tonelane.Economy;

/// <summary>Rolls the two prizes of a run's mystery boxes from the tuned rates and amounts.</summary>
public static class MisteryRoll
{
    private const int Percent = 100;

    private static readonly Currency[] Balances = [Currency.GOLD, Currency.DIAMOND, Currency.LIVE];

    private static readonly Dictionary<Currency, (RemoteKey Rate, RemoteKey Min, RemoteKey Max)> Keys = new()
    {
        [Currency.GOLD] = (RemoteKey.MisteryRateGold, RemoteKey.MisteryMinGold, RemoteKey.MisteryMaxGold),
        [Currency.DIAMOND] = (RemoteKey.MisteryRateDiamond, RemoteKey.MisteryMinDiamond, RemoteKey.MisteryMaxDiamond),
        [Currency.LIVE] = (RemoteKey.MisteryRateLive, RemoteKey.MisteryMinLive, RemoteKey.MisteryMaxLive),
        [Currency.NOTE] = (RemoteKey.MisteryRateNote, RemoteKey.MisteryMinNote, RemoteKey.MisteryMaxNote),
    };

    /// <summary>Two different currencies. Each amount is one draw, multiplied by the number of boxes.</summary>
    public static (Prize First, Prize Second) Roll(Random dice, int boxes, bool withNotes)
    {
        // Each candidate has its own draw, and the first hit wins. With rates 30, 50 and 40, gold
        // hits in 30% of rolls, diamond in 70% × 50% = 35%, and life in 35% × 40% = 14%; the last
        // 21% fall back to gold.
        Currency currency = withNotes && Hits(Currency.NOTE) ? Currency.NOTE : Balances.FirstOrDefault(Hits, Currency.GOLD);
        Prize first = Fill(currency);

        // At least two balances remain, so both indexes below exist. Notes are not among them and
        // cannot come second.
        Currency[] rest = [.. Balances.Where(other => other != currency)];
        int rate = GetRateByCurrency(rest[0]);
        int both = rate + GetRateByCurrency(rest[1]);
        // Rates 30 and 50 give 100 × 30 / 80 = 37.5, cut to 37, so draws 0 to 36 pick rest[0]. Two
        // zero rates would divide zero by zero; the check makes them pick rest[1].
        int threshold = both == 0 ? 0 : (int)((float)Percent * rate / both);
        return (first, Fill(dice.Next(Percent) < threshold ? rest[0] : rest[1]));

        bool Hits(Currency candidate) => dice.Next(Percent) < GetRateByCurrency(candidate);

        Prize Fill(Currency rolled) => new(rolled, GetValueByCurrency(dice, rolled) * boxes);
    }

    public static int GetRateByCurrency(Currency currency) =>
        Keys.TryGetValue(currency, out var keys) ? RemoteCfg.GetInt(keys.Rate) : Percent;

    /// <summary>The amount in one box.</summary>
    public static int GetValueByCurrency(Random dice, Currency currency) =>
        Keys.TryGetValue(currency, out var keys) ? Prize.Draw(dice, keys.Min, keys.Max) : 1;
}
