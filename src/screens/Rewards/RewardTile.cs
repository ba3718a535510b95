/*
 * Shows one reward's icon and amount, and remembers the currency and icon count that
 * ReceiveCurrency reads back when the reward is claimed.
 */
namespace Tonelane.Screens;

/// <summary>One amount of a currency in the reward popup.</summary>
public sealed class RewardTile : Widget
{
    private const float CoinSize = 80;
    private const float NoteSize = 150;

    private readonly Label value;

    public RewardTile(string name)
        : base(name)
    {
        this.With(
            Widgets.Shape("Plate", Theme.DialogTop, 36).Sized(184, 210).With(
                Widgets.Rim("Rim", Theme.Yellow.WithAlpha(0.7f), 36)),
            Icon = Widgets.Icon("Icon", "icon_giftbox", CoinSize).At(0, 36),
            value = Widgets.Value("Value", 56, 160).At(0, -56).Shadowed());
    }

    public Image Icon { get; }

    /// <summary>
    /// Set by Show, which must run before the claim: Fly uses it to find the wallet and its landing
    /// place.
    /// </summary>
    public Currency Currency { get; private set; }

    /// <summary>How many icons fly from here when the reward is claimed.</summary>
    public int IconCount { get; private set; }

    public void Show(Currency currency, int amount, int iconCount)
    {
        (Currency, IconCount, value.Text) = (currency, iconCount, $"{amount}");
        // Notes have their own picture and a larger size, so they are handled before the wallet
        // lookup. A currency that is neither a note nor backed by a wallet leaves the icon as it
        // was, at first the gift box.
        if (currency == Currency.NOTE)
            Icon.Sized(NoteSize, NoteSize).Sprite = Widgets.UiAtlas.GetSprite("icon_note");
        else if (Wallet.Of(currency) is { } wallet)
            Icon.Sprite = wallet.Icon;
    }
}
