/*
 * Keeps one of three panels at the centre and parks the other two to its left or right. The tab
 * handlers all go through SwitchTo, which lights the tab, places the three panels at once and
 * brings the shop or the 3D ball in line with the new view. currentCenter remembers the panel in
 * view, and isMoving refuses a further switch until SetMoveTime clears it.
 */
namespace Tonelane.Screens;

// The tab bar and the three panels that take turns in the centre.
public sealed partial class HomeController
{
    private const float TreasureShopDelay = 0.3f;

    /// <summary>Set from a switch until the next frame.</summary>
    private bool isMoving;

    /// <summary>The panel in view: <see cref="homeTrans"/>, <see cref="shopTrans"/> or <see cref="settingTrans"/>.</summary>
    public Widget currentCenter { get; private set; }

    public void BtnHome_Click() => SwitchTo(homeTrans, btnHome, "home_home");

    public void BtnShop_Click() => SwitchTo(shopTrans, btnShop, "home_shop");

    public void BtnSettings_Click() => SwitchTo(settingTrans, btnSettings, "home_setting");

    public void MoveToTreasureShop()
    {
        // The switch can call ReloadCurrShop, so TREASURE is chosen 0.3 seconds later, after that
        // reload.
        BtnShop_Click();
        After(TreasureShopDelay, () => shop.ShowShop(ShopType.TREASURE));
    }

    /// <summary>Lights one of the three tabs.</summary>
    public void SetButton(Button button)
    {
        foreach (TabButton tab in (TabButton[])[btnHome, btnShop, btnSettings])
            tab.Show(isChosen: tab == button);
        sprLine1.Sprite = uiAtlas.GetSprite(button == btnSettings ? "line_1" : "line_3");
        sprLine2.Sprite = uiAtlas.GetSprite(button == btnHome ? "line_2" : "line_4");
        sprLine1.SetNativeSize();
        sprLine2.SetNativeSize();
    }

    private void PlacePanels()
    {
        SetButton(btnHome);
        shopTrans.LocalPosition = settingTrans.LocalPosition = GSetting.RightPos;
    }

    private void SwitchTo(Widget panel, Button tab, string report)
    {
        Feedback.Click(report);
        if (isMoving)
            return;
        // Done before the test below, so a tap on the tab of the panel already in view still
        // lights it.
        SetButton(tab);
        if (panel == currentCenter)
            return;

        isMoving = true;
        Run(SetMoveTime(0));
        if (panel == shopTrans)
            shop.ReloadCurrShop();
        homeTrans.LocalPosition = panel == settingTrans ? GSetting.LeftPos : GSetting.RightPos;
        // Reads currentCenter while it still names the panel being left: from shop to home, the
        // shop goes left and settings right. The chosen panel is parked too, and the zero position
        // then overrides that.
        shopTrans.LocalPosition = currentCenter == shopTrans ? GSetting.LeftPos : GSetting.RightPos;
        settingTrans.LocalPosition = GSetting.RightPos;
        panel.LocalPosition = Vector3.Zero;
        currentCenter = panel;
        if (panel == shopTrans)
            shop.CheckShow3DBall();
        else
            View3DBall.Instance?.Hide3DBall();
    }

    private IEnumerator SetMoveTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isMoving = false;
    }
}
