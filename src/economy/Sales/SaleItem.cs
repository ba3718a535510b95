using System.Text.Json.Nodes;

namespace Tonelane.Economy;

public enum SaleType { GLOBAL_SALE, SPECIAL_OFFER }

/// <summary>A discounted pack with an optional bonus, priced in dollars.</summary>
public class SaleItem
{
    public string PackName = "";
    public int SalePercent;
    public float PriceOld;
    public string PriceIdOld = "";
    public float PriceNew;
    public string PriceIdNew = "";
    public Currency EarnType;
    public int Earn;
    public Currency BonusType;
    public int Bonus;

    /// <summary>How long a special offer lasts, from the first launch of its day.</summary>
    public int Hours;

    /// <summary>When the active pack ends, in stored seconds.</summary>
    public double EndCheck;

    public SaleItem()
    {
    }

    /// <summary>The pack of a listed sale or offer, without its end.</summary>
    public SaleItem(SaleItem item)
    {
        (PackName, SalePercent, Hours) = (item.PackName, item.SalePercent, item.Hours);
        (PriceOld, PriceIdOld, PriceNew, PriceIdNew) = (item.PriceOld, item.PriceIdOld, item.PriceNew, item.PriceIdNew);
        (EarnType, Earn, BonusType, Bonus) = (item.EarnType, item.Earn, item.BonusType, item.Bonus);
    }

    /// <summary>Throws when a key is missing or holds something else than it should.</summary>
    protected SaleItem(JsonNode json)
    {
        PackName = Read<string>(json, "PackName");
        SalePercent = Whole(json, "SalePercent");
        PriceOld = Read<float>(json, "PriceOld");
        PriceIdOld = Read<string>(json, "PriceIdOld");
        PriceNew = Read<float>(json, "PriceNew");
        PriceIdNew = Read<string>(json, "PriceIdNew");
        EarnType = EnumName.Parse<Currency>(Read<string>(json, "EarnType"));
        Earn = Whole(json, "Earn");
        BonusType = EnumName.Parse<Currency>(Read<string>(json, "BonusType"));
        Bonus = Whole(json, "Bonus");
        Hours = Whole(json, "Hours");
    }

    /// <summary>A number truncated toward zero.</summary>
    protected static int Whole(JsonNode json, string key) => (int)ShopItem.Amount(Read<float>(json, key));

    protected static T Read<T>(JsonNode json, string key) =>
        (json[key] ?? throw new FormatException($"A pack has no '{key}'.")).GetValue<T>();
}

/// <summary>A pack that is offered to everybody between two dates.</summary>
public sealed class GlobalSaleItem : SaleItem
{
    public double StartTime;
    public double EndTime;

    public GlobalSaleItem()
    {
    }

    public GlobalSaleItem(JsonNode json)
        : base(json)
    {
        StartTime = PlayerData.WrittenTime(Read<string>(json, "StartTime"));
        EndTime = PlayerData.WrittenTime(Read<string>(json, "EndTime"));
    }
}

/// <summary>A pack that is offered on one of the player's days of play.</summary>
public sealed class SpecialOfferItem : SaleItem
{
    public int LoginDay;

    public SpecialOfferItem()
    {
    }

    public SpecialOfferItem(JsonNode json)
        : base(json) => LoginDay = Whole(json, "LoginDay");
}
