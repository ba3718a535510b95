using System.Text.Json.Nodes;

namespace Tonelane.Economy;

/// <summary>Reads the remote packs, chooses the one that is active and counts down to its end.</summary>
public static class Sales
{
    /// <summary>The countdown of a pack that has ended.</summary>
    public const string TimeUp = "00 : 00 : 00";

    private const int Hour = 3600;
    private const int AutoShowVisit = 2;

    extension(HomeController home)
    {
        /// <summary>Chooses the active pack anew and shows or hides the sale button.</summary>
        public void LoadSale()
        {
            GSetting.saleItem = null;
            if (CurrentGlobalSale() is { } sale && IsOfUse(sale))
                (GSetting.saleItem, GSetting.saleType) = (sale, SaleType.GLOBAL_SALE);
            else if (CurrentSpecialOffer() is { } offer)
                (GSetting.saleItem, GSetting.saleType) = (offer, SaleType.SPECIAL_OFFER);

            home.btnSale.Active = GSetting.saleItem is not null;
            if (GSetting.saleItem is null)
                return;
            home.lbSaleTime.Text = PlayerData.Instance.GetSaleTimeString(false);
            if (IsAutoShowDue)
                SaleShop.Instance?.Init();
        }
    }

    extension(PlayerData save)
    {
        /// <summary>The time left of the active pack, in the popup's long form or the home button's short one.</summary>
        public string GetSaleTimeString(bool isSalePopup) =>
            Countdown((long)(GSetting.saleItem?.EndCheck - PlayerData.Now ?? -1), isSalePopup);
    }

    private static bool IsAutoShowDue =>
        RemoteCfg.GetBool(RemoteKey.SaleAutoShow)
        && AchievementData.GetInt(AchievementType.LOGIN_DAY) >= RemoteCfg.GetInt(RemoteKey.SaleAutoShowDay)
        && AchievementData.GetInt(AchievementType.LOAD_HOME_IN_DAY) == AutoShowVisit;

    /// <summary>A pack or a whole list that is malformed is logged and left out; the others stay.</summary>
    public static void LoadLists()
    {
        GSetting.ListGlobalSale = ReadList(RemoteKey.GlobalSales, json => new GlobalSaleItem(json));
        GSetting.ListSpecialOffer = ReadList(RemoteKey.SpecialOffers, json => new SpecialOfferItem(json));
    }

    private static List<T> ReadList<T>(RemoteKey key, Func<JsonNode, T> read)
    {
        // Whoever tunes the remote values must be able to tell from the log which pack was lost, and why.
        List<T> packs = [];
        JsonArray list = Guard.Try(() => RemoteCfg.GetJson(key).AsArray(), fallback: [], $"{key}: every pack left out.");
        foreach ((int index, JsonNode? json) in list.Index())
            Guard.Try(() => packs.Add(read(json ?? throw new FormatException("It is null."))), $"{key}: pack {index} left out.");
        return packs;
    }

    private static SaleItem? CurrentGlobalSale()
    {
        double now = PlayerData.Now;
        GlobalSaleItem? sale = GSetting.ListGlobalSale.Find(sale => now > sale.StartTime && now < sale.EndTime);
        return sale is null ? null : new SaleItem(sale) { EndCheck = sale.EndTime };
    }

    /// <summary>
    /// The offer of this day of play; or, while its hours last, the one that an earlier day showed, which a launch after
    /// midnight would otherwise take away with its countdown still running.
    /// </summary>
    private static SaleItem? CurrentSpecialOffer()
    {
        int today = AchievementData.GetInt(AchievementType.LOGIN_DAY);
        int shownDay = Prefs.GetInt(SaveKey.SpecialOfferDay);
        double shownStart = Guard.Try(() => Prefs.GetSeconds(SaveKey.SpecialOfferStart), 0);
        if (shownDay < today && OfferOf(shownDay, shownStart) is { } shown && IsOfUse(shown))
            return shown;

        double start = PlayerData.Instance.FirstLoginTimeInDay;
        if (OfferOf(today, start) is not { } offer || !IsOfUse(offer))
            return null;
        Prefs.SetInt(SaveKey.SpecialOfferDay, today);
        Prefs.SetSeconds(SaveKey.SpecialOfferStart, start);
        return offer;
    }

    /// <param name="start">The first launch of the day of play.</param>
    private static SaleItem? OfferOf(int day, double start)
    {
        SpecialOfferItem? offer = GSetting.ListSpecialOffer.Find(offer => offer.LoginDay == day);
        if (offer is null || (float)(PlayerData.Now - start) / Hour > offer.Hours)
            return null;
        return new SaleItem(offer) { EndCheck = start + (long)offer.Hours * Hour };
    }

    private static bool IsOfUse(SaleItem pack) => pack.EarnType switch
    {
        Currency.LIVE24H => PlayerData.Instance.Infinite24hLive <= PlayerData.Now,
        Currency.VIP => !PlayerData.Instance.IsVIP,
        _ => true,
    };

    private static string Countdown(long seconds, bool isLong)
    {
        if (seconds < 0)
            return TimeUp;
        var left = TimeSpan.FromSeconds(seconds);
        if (isLong)
            return left.Days > 0 ? Join(left.Days, left.Hours, left.Minutes) : Join(left.Hours, left.Minutes, left.Seconds);
        if (left.Days > 0)
            return $"{left.Days} {LocalizationManager.GetString(left.Days == 1 ? "Day" : "Days")}";
        return left.Hours > 0 ? Join(left.Hours, left.Minutes) : Join(left.Minutes, left.Seconds);

        static string Join(params int[] parts) => string.Join(" : ", parts.Select(part => $"{part:00}"));
    }
}
