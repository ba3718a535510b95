namespace Tonelane.Economy;

/// <summary>The one table of the three balances: how each is stored, named, drawn and counted in the header.</summary>
public sealed class Wallet
{
    public static readonly Wallet Gold =
        new(Currency.GOLD, SaveKey.Gold, "Golds", "icon_gold", save => save.Gold, ui => ui.goldBar);

    public static readonly Wallet Diamond =
        new(Currency.DIAMOND, SaveKey.Diamond, "Diamonds", "icon_diamond", save => save.Diamond, ui => ui.diamondBar);

    public static readonly Wallet Live =
        new(Currency.LIVE, SaveKey.Live, "Lives", "icon_live", save => save.Live, ui => ui.liveBar);

    private readonly string key;
    private readonly Func<PlayerData, int> balance;
    private readonly Func<UISupport, Widget> bar;
    private Node? countingScreen;
    private int counting;

    private Wallet(
        Currency currency, string key, string nameKey, string iconName,
        Func<PlayerData, int> balance, Func<UISupport, Widget> bar) =>
        (Currency, this.key, NameKey, IconName, this.balance, this.bar) = (currency, key, nameKey, iconName, balance, bar);

    /// <summary>Diamonds while they are switched on, otherwise gold.</summary>
    public static Wallet Premium => RemoteCfg.GetBool(RemoteKey.ActiveDiamond) ? Diamond : Gold;

    public Currency Currency { get; }

    /// <summary>The translation key of the currency's name.</summary>
    public string NameKey { get; }

    public string IconName { get; }

    public Texture? Icon => Widgets.UiAtlas.GetSprite(IconName);

    public int Balance => balance(PlayerData.Instance);

    /// <summary>What the header shows: the balance, less what a screen has credited and is still counting up.</summary>
    public int Shown => Balance - (countingScreen is { IsAlive: true } ? counting : 0);

    /// <summary>Diamonds have no counter in the header while they are switched off, and nothing may fly to it.</summary>
    public bool HasCounter => this != Diamond || RemoteCfg.GetBool(RemoteKey.ActiveDiamond);

    /// <summary>The counter in the header.</summary>
    public Widget Bar => bar(UISupport.Instance);

    /// <summary>Where flying icons land, in the effect layer's coordinates.</summary>
    public Vector3 LandingPos => FlatEffect.WorldToAnimationPos(Bar.Get<Widget>("Icon").ScreenPosition);

    /// <summary>Null for anything that is not a balance.</summary>
    public static Wallet? Of(Currency currency) => currency switch
    {
        Currency.GOLD => Gold,
        Currency.DIAMOND => Diamond,
        Currency.LIVE => Live,
        _ => null,
    };

    /// <summary>
    /// Takes a price, less its fraction, from its balance. A balance that is short opens the currency shop, and a price in
    /// anything but a balance is not paid. What is still counting up is not yet the player's to spend, so that the header
    /// never falls below nothing.
    /// </summary>
    public static bool TryPay(Currency currency, double price)
    {
        if (Of(currency) is not { } wallet)
            return false;
        if (price > wallet.Shown)
        {
            PremiumShop.Instance.Init(ShopType.NONE, currency);
            return false;
        }
        wallet.Add(-(int)price);
        return true;
    }

    /// <summary>Changes the balance and shows it at once. A balance stops at the largest whole number.</summary>
    public void Add(int amount) => PlayerData.Instance.SetIntValue(key, Maths.SaturatingAdd(Balance, amount));

    /// <summary>
    /// Changes the balance at once, so that no quit can lose it, but leaves the amount out of the header until the screen
    /// has counted it up and calls <see cref="ShowCounted"/>, or is gone. Flights and rewards that land meanwhile add only
    /// their own amounts.
    /// </summary>
    public void AddCounted(Node screen, int amount)
    {
        // Only what the balance takes is left out, or a full balance would show less while it counts up.
        (countingScreen, counting) = (screen, Maths.SaturatingAdd(Balance, amount) - Balance);
        Add(amount);
    }

    /// <summary>The screen's count-up has ended, or been cut short: the header shows the whole balance.</summary>
    public void ShowCounted(Node screen)
    {
        if (countingScreen != screen)
            return;
        (countingScreen, counting) = (null, 0);
        UISupport.Instance.ShowCurrency();
        if (Sole<PremiumShop>.Current is { IsOpen: true } shop)
            shop.UpdateCurrency();
    }

    /// <summary>
    /// Changes the balance but leaves the header to the flying icons, which the caller must then send. Nothing flies to a
    /// counter that the header hides, so that balance shows at once.
    /// </summary>
    public void AddBeforeFlight(int amount)
    {
        UISupport.Instance.isPassShowCurrency = HasCounter;
        Add(amount);
    }
}
