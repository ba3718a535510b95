namespace Tonelane.Economy;

/// <summary>The sections of the shop catalogue. Stored catalogues depend on their spelling.</summary>
public enum ShopType { NONE, BALL, ROAD, TREASURE, FREE, GOLD, DIAMON, LIVE }

/// <summary>One row of the shop catalogue: what it gives and what it costs.</summary>
public sealed class ShopItem
{
    /// <summary>The row's key in the catalogue, which is not the id of its ball or road.</summary>
    public int Id;
    public string Name = "";
    public Currency EarnType;

    /// <summary>
    /// An amount, or the id of a ball or road. Amounts and prices are doubles, so that every whole amount a balance can hold
    /// reads and writes back exactly: a float would turn a price of 87654321 into 87654320.
    /// </summary>
    public double Earn;
    public Currency PriceType;
    public double Price;
    public ShopType ShopType = ShopType.TREASURE;

    public ShopItem()
    {
    }

    /// <summary>Throws when the cells do not make a row.</summary>
    public ShopItem(string[] cells)
    {
        Id = int.Parse(cells[0]);
        Name = cells[1];
        EarnType = EnumName.Parse<Currency>(cells[2]);
        Earn = Number(cells[3]);
        PriceType = EnumName.Parse<Currency>(cells[4]);
        Price = Number(cells[5]);
        ShopType = EnumName.Parse<ShopType>(cells[6]);
    }

    /// <summary>
    /// An amount or a price, which must fit a balance: "NaN", "Infinity", 1e20 and a negative price parse, but would spoil one.
    /// </summary>
    public static double Amount(double number) =>
        number is >= 0 and < int.MaxValue ? number : throw new FormatException($"{number} is no amount.");

    private static double Number(string cell) => Amount(double.Parse(cell));

    /// <summary>
    /// How amounts and prices are written, in the file and on the screen, never with an exponent, which would show 20000000
    /// gold as "2E+07". A whole number is written exactly, for seven digits would make a price of 12345678 read 12345680; a
    /// fraction keeps seven significant digits.
    /// </summary>
    public static string NumberText(double number) => number == Math.Truncate(number)
        ? $"{(long)number}"
        : double.Parse(number.ToString("G7")).ToString("0.##########");

    public static string DollarText(double price) => "$" + NumberText(price);

    /// <summary>Shows the name in the player's language. A downloaded catalogue may bring names without a translation.</summary>
    public void ShowName(LocalizedText label)
    {
        string key = "ITEM_" + Name.ToUpperInvariant();
        if (LocalizationManager.Has(key))
            label.ChangeKey(key);
        else
            label.ShowLiteral(Name);
    }

    public void ReportBought() => AnalyticHelper.Item_Buy(Name, EarnType.ToString(), (float)Price, PriceType);
}
