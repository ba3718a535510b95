namespace Tonelane.Economy;

/// <summary>A button that shows a row's price: an amount beside its currency's icon, or dollars.</summary>
public sealed class PayButton : ThemeButton
{
    public PayButton(string name, float width, float height, ButtonStyle? style = null)
        : base(name, "", style ?? Theme.Reward, null, tintIcon: false)
    {
        this.Sized(width, height);
        Caption.Name = "Value";
    }

    public void ShowPrice(ShopItem row)
    {
        Icon.Sprite = Wallet.Of(row.PriceType)?.Icon;
        Caption.ShowLiteral(row.PriceType == Currency.USD ? ShopItem.DollarText(row.Price) : ShopItem.NumberText(row.Price));
    }
}
