/*
 * Gives the names by which other code reaches the shop windows, each found through its static
 * instance property. Most of these methods have empty bodies, so calling them changes nothing.
 */
namespace Tonelane.Economy;

public sealed partial class ShopManager : Widget
{
    public readonly Widget treasureShopTrans = new();
    /// <summary>
    /// Null while no shop screen is registered, so callers need a null check.
    /// </summary>
    public static ShopManager? Instance => Sole<ShopManager>.Current;
    public Widget currentCenter => treasureShopTrans;
    public void ShowShop(ShopType shopType) { }
    public void ReloadCurrShop() { }
    public void CheckShow3DBall() { }
    public void LoadTreasureShop() { }
    public void BackupItem() { }
    public void OnBallUnlockAdsDone() { }
    public void OnRoadUnlockAdsDone() { }
}

/// <summary>Lives as long as the application: the start-up adds it, scene builders do not.</summary>
public sealed partial class PremiumShop : SettingUI
{
    public bool isFreeShop;
    /// <summary>
    /// The window is added hidden, so creating the shop at start-up shows nothing.
    /// </summary>
    public PremiumShop() => Add(new Widget("Window").Hidden());
    /// <summary>
    /// Not nullable, unlike the other windows' properties: it relies on OnCreate having claimed the
    /// place first.
    /// </summary>
    public static PremiumShop Instance => Sole<PremiumShop>.Required;
    public void Init(ShopType shopType, Currency currency) { }
    public void LoadShopByCurrency(Currency currency) { }
    public void LoadFreeShop() { }
    public void UpdateCurrency() { }
    public void BtnCloseSub_Click() { }
    protected override void OnCreate() => Sole.ClaimAndKeep(this);
}

public sealed partial class RemoveADS : PopupUI
{
    public static RemoveADS? instance => Sole<RemoveADS>.Current;
    public void Init() { }
}

public sealed partial class SaleShop : SettingUI
{
    public static SaleShop? Instance => Sole<SaleShop>.Current;
    public void Init() { }
    public void BtnCloseSub_Click() { }
}
