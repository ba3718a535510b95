/*
 * Shows one fixed offer in a popup: Init claims the instance, fills in the price and opens it, and
 * the buy button hands the offer to UISupport and closes it.
 */
namespace Tonelane.Economy;

/// <summary>Offers to switch off the advertisements between songs.</summary>
public sealed class RemoveADS : PopupUI
{
    /// <summary>
    /// Built here instead of being read from the shop list, so a change of price in that list does
    /// not reach this popup.
    /// </summary>
    private readonly ShopItem offer =
        new() { Name = "No Ads", EarnType = Currency.NOADS, PriceType = Currency.USD, Price = 2.99f };
    private readonly Button btnBuyNow;
    private readonly Label lbPrice;

    public RemoveADS() => Add(Widgets.Dialog(
        "NO_ADS_TITLE",
        880,
        1040,
        Widgets.Glow("Glow", Theme.Pink.WithAlpha(0.4f), 620).At(0, 180),
        Widgets.Icon("Picture", "icon_no_ads", 300).At(0, 180).With(Motion.Pulse(0.03f, 2)),
        Widgets.Text("Message", "NO_ADS_TEXT", Theme.BodySize, 740, 170).Tinted(Theme.SoftText).At(0, -85),
        lbPrice = Widgets.Value("Price", 80, 500).Tinted(Theme.Yellow).At(0, -235),
        btnBuyNow = Widgets.Button("4.BtnBuyNow", "SHOP_BUY_NOW", Theme.Primary).At(0, -385)));

    public static RemoveADS? instance => Sole<RemoveADS>.Current;

    /// <summary>
    /// Call it once per instance, since each call attaches the click handler again and one click
    /// would then hand over the offer more than once.
    /// </summary>
    public void Init()
    {
        Sole.Claim(this);
        SettingWindow();
        lbPrice.Text = ShopItem.DollarText(offer.Price);
        btnBuyNow.Clicked += BtnBuyNow_Click;
        ShowPopup();
    }

    public void BtnBuyNow_Click()
    {
        SoundManager.instance.Play(SoundKey.BUY);
        UISupport.Instance.OnPayFinish(offer);
        Close();
    }
}
