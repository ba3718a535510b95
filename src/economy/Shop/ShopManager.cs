/*
 * Runs the shop screen: which tab is in the centre, how tabs slide, and where button clicks go. A
 * press on a tab button and a call to ShowShop both end in PressTab, which starts the slide,
 * rebuilds the new tab, lights its button and updates the ball preview. While isMoving is set,
 * further presses start no slide; a coroutine clears it once the slide has had time to finish.
 * Buying and selecting are handed on to the ball and road tabs.
 */
namespace Tonelane.Economy;

/// <summary>The home screen's shop panel, with its three sliding tabs: balls, roads and treasure.</summary>
public sealed partial class ShopManager : Widget
{
    private const float animationTime = 0.2f;
    /// <summary>
    /// Slack between the end of the slide's animation and the call to OnMoveDone, so that the old
    /// panel is not switched off while it may still be moving.
    /// </summary>
    private const float SettleTime = 0.1f;
    private const float ShowShopDelay = 0.2f;
    /// <summary>
    /// Equals animationTime plus SettleTime, 0.2 + 0.1, which is when a slide from a tab press is
    /// declared over.
    /// </summary>
    private const float PreviewDelayOnTab = 0.3f;
    private const float PreviewDelayOnArrival = 0.4f;

    /// <summary>From left to right.</summary>
    private readonly Tab[] tabs;

    public static ShopManager? Instance => Sole<ShopManager>.Current;

    /// <summary>The tab in the centre, or on its way there.</summary>
    public ShopTab currentCenter { get; private set; }

    /// <summary>
    /// True from Transition until OnMoveDone. PressTab reads it to refuse a second slide, which
    /// would move the same panels against the first.
    /// </summary>
    public bool isMoving { get; private set; }

    /// <summary>Takes a row's price from the wallet; a balance that is short opens the currency shop.</summary>
    /// <param name="type">Not read: the row's own price type is what is paid.</param>
    public static bool Pay(ShopItem item, Currency type) => Wallet.TryPay(item.PriceType, item.Price);

    /// <summary>
    /// Takes effect after ShowShopDelay and then counts as a press, so it is reported as a click
    /// and does nothing more if that tab is already in the centre or a slide is running.
    /// </summary>
    public void ShowShop(ShopType shopType) => Run(_ShowShop(shopType));

    public void BtnBall_Click() => PressTab(ShopType.BALL);

    public void BtnRoad_Click() => PressTab(ShopType.ROAD);

    public void BtnTreasure_Click() => PressTab(ShopType.TREASURE);

    public void ReloadCurrShop() => currentCenter.Load();

    public void LoadBallShop() => ballShopTrans.Load();

    public void LoadRoadShop() => roadShopTrans.Load();

    public void LoadTreasureShop() => treasureShopTrans.Load();

    /// <summary>
    /// Also hides the preview when the centre is not the ball tab, so it can be called whichever
    /// tab is showing.
    /// </summary>
    public void CheckShow3DBall() => ShowPreview(PreviewDelayOnArrival);

    public void BtnBallUnlock_Click() => ballShopTrans.BtnUnlock_Click();

    public void BtnBallUnlockADS_Click() => ballShopTrans.BtnUnlockADS_Click();

    public void BtnBallSelect_Click() => ballShopTrans.BtnSelect_Click();

    public void BtnRoadUnlock_Click() => roadShopTrans.BtnUnlock_Click();

    public void BtnRoadUnlockADS_Click() => roadShopTrans.BtnUnlockADS_Click();

    public void BtnRoadSelect_Click() => roadShopTrans.BtnSelect_Click();

    public void OnBallUnlockAdsDone() => ballShopTrans.UnlockSelected();

    public void OnRoadUnlockAdsDone() => roadShopTrans.UnlockSelected();

    /// <summary>Returns every tile and row to its pool.</summary>
    public void BackupItem()
    {
        foreach (Tab tab in tabs)
            tab.Panel.Clear();
    }

    /// <summary>Slides one tab out and another in, from the right when going forward.</summary>
    public void Transition(ShopTab from, ShopTab to, bool forward)
    {
        // Set before the slide ends, so that the reload, the preview and OnMoveDone all refer to
        // the incoming tab.
        currentCenter = to;
        SoundManager.instance.Play(SoundKey.CLICK);
        // Both panels have to be active during the slide, since OnMoveDone had left only the
        // centre one on.
        isMoving = from.Active = to.Active = true;
        from.LocalPosition = Vector3.Zero;
        // The incoming panel starts on the side opposite to the one where the outgoing panel ends.
        // Going forward, one enters from RightPos while the other leaves to LeftPos.
        to.LocalPosition = forward ? GSetting.RightPos : GSetting.LeftPos;
        MoveToPos(from, forward ? GSetting.LeftPos : GSetting.RightPos, animationTime);
        MoveToPos(to, Vector3.Zero, animationTime);
        // Ends the slide after 0.2 + 0.1 = 0.3 seconds by the clock; the two moves do not report
        // back when they are done.
        Run(SetMoveTime(animationTime));
    }

    public void MoveToPos(Node trans, Vector3 pos, float timer) => Run(_MoveToPos(trans, pos, timer));

    /// <summary>
    /// Settles the screen on currentCenter. OnCreate calls it too, to switch off the panels that
    /// are not showing at the start.
    /// </summary>
    public void OnMoveDone()
    {
        isMoving = false;
        foreach (Tab tab in tabs)
            tab.Panel.Active = tab.Panel == currentCenter;
    }

    /// <summary>Lights the button of one tab.</summary>
    public void SetButton(ShopType shopType)
    {
        // An unknown type leaves the buttons as they are; without this check the loop would
        // unlight all of them.
        if (TabOf(shopType) is null)
            return;
        foreach (Tab tab in tabs)
            tab.Button.Sprite = Widgets.UiAtlas.GetSprite(tab.Type == shopType ? "btn_bg_6" : "btn_bg_8");
    }

    /// <summary>Puts one tab in the centre and the others off screen, without a slide.</summary>
    public void SetBaseTransform(ShopType shopType)
    {
        if (TabOf(shopType) is null)
            return;
        // Panels out of the centre wait on the right whatever their order, as Transition gives the
        // incoming one its proper starting side.
        foreach (Tab tab in tabs)
            tab.Panel.LocalPosition = tab.Type == shopType ? Vector3.Zero : GSetting.RightPos;
    }

    public void ResetValue()
    {
        SetBaseTransform(ShopType.BALL);
        SetButton(ShopType.BALL);
    }

    protected override void OnCreate()
    {
        Sole.Claim(this);
        SetBaseTransform(ShopType.TREASURE);
        SetButton(ShopType.TREASURE);
        OnMoveDone();
    }

    /// <summary>
    /// Loads all three tabs once, whichever is showing. After that, PressTab rebuilds a tab each
    /// time it slides in.
    /// </summary>
    protected override void OnStart()
    {
        btnBall.Clicked += BtnBall_Click;
        btnRoad.Clicked += BtnRoad_Click;
        btnTreasure.Clicked += BtnTreasure_Click;
        btnBallUnlock.Clicked += BtnBallUnlock_Click;
        btnBallUnlockAds.Clicked += BtnBallUnlockADS_Click;
        btnBallSelect.Clicked += BtnBallSelect_Click;
        btnRoadUnlock.Clicked += BtnRoadUnlock_Click;
        btnRoadUnlockAds.Clicked += BtnRoadUnlockADS_Click;
        btnRoadSelect.Clicked += BtnRoadSelect_Click;
        LoadBallShop();
        LoadRoadShop();
        LoadTreasureShop();
    }

    private static IEnumerator _MoveToPos(Node trans, Vector3 pos, float timer) =>
        Animate.Move(trans, trans.LocalPosition, pos, timer);

    private IEnumerator _ShowShop(ShopType shopType)
    {
        yield return Wait.Seconds(ShowShopDelay);
        PressTab(shopType);
    }

    private IEnumerator SetMoveTime(float timer)
    {
        yield return Wait.Seconds(timer + SettleTime);
        OnMoveDone();
    }

    private Tab? TabOf(ShopType shopType) => Array.Find(tabs, tab => tab.Type == shopType);

    /// <summary>
    /// Reports the press before checking whether a slide may start, so presses that change nothing
    /// are counted as well. A type without a tab is dropped unreported.
    /// </summary>
    private void PressTab(ShopType shopType)
    {
        if (TabOf(shopType) is not { } target)
            return;
        AnalyticHelper.Button_Click(target.ReportName);
        if (isMoving || target.Panel == currentCenter)
            return;
        // From treasure (index 2) to balls (index 0), 0 > 2 is false, so balls enter from the
        // left. It has to be worked out before Transition replaces currentCenter.
        bool isToTheRight = Array.IndexOf(tabs, target) > Array.FindIndex(tabs, tab => tab.Panel == currentCenter);
        Transition(currentCenter, target.Panel, isToTheRight);
        // Only correct after Transition, which has made the target the current tab.
        ReloadCurrShop();
        SetButton(shopType);
        ShowPreview(PreviewDelayOnTab);
    }

    private void ShowPreview(float delay)
    {
        if (currentCenter == ballShopTrans)
            View3DBall.Instance?.Show3DBall(delay);
        else
            View3DBall.Instance?.Hide3DBall();
    }

    private sealed record Tab(ShopType Type, Button Button, ShopTab Panel, string ReportName);
}
