namespace Tonelane.Economy;

/// <summary>The home screen's shop panel, with its three sliding tabs: balls, roads and treasure.</summary>
public sealed partial class ShopManager : Widget
{
    private const float animationTime = 0.2f;
    private const float SettleTime = 0.1f;
    private const float ShowShopDelay = 0.2f;
    private const float PreviewDelayOnTab = 0.3f;
    private const float PreviewDelayOnArrival = 0.4f;

    /// <summary>From left to right.</summary>
    private readonly Tab[] tabs;

    public static ShopManager? Instance => Sole<ShopManager>.Current;

    /// <summary>The tab in the centre, or on its way there.</summary>
    public ShopTab currentCenter { get; private set; }

    public bool isMoving { get; private set; }

    public void ShowShop(ShopType shopType) => After(ShowShopDelay, () =>
    {
        if (TabOf(shopType) is { } tab)
            BtnTab_Click(tab);
    });

    public void ReloadCurrShop() => currentCenter.Load();

    public void LoadBallShop() => ballShopTrans.Load();

    public void LoadRoadShop() => roadShopTrans.Load();

    public void LoadTreasureShop() => treasureShopTrans.Load();

    public void CheckShow3DBall() => ShowPreview(PreviewDelayOnArrival);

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
        currentCenter = to;
        SoundManager.instance.Play(SoundKey.CLICK);
        isMoving = from.Active = to.Active = true;
        from.LocalPosition = Vector3.Zero;
        to.LocalPosition = forward ? GSetting.RightPos : GSetting.LeftPos;
        MoveToPos(from, forward ? GSetting.LeftPos : GSetting.RightPos, animationTime);
        MoveToPos(to, Vector3.Zero, animationTime);
        After(animationTime + SettleTime, OnMoveDone);
    }

    public void MoveToPos(Node trans, Vector3 pos, float timer) => Run(Animate.Move(trans, trans.LocalPosition, pos, timer));

    public void OnMoveDone()
    {
        isMoving = false;
        foreach (Tab tab in tabs)
            tab.Panel.Active = tab.Panel == currentCenter;
    }

    /// <summary>Lights the button of one tab.</summary>
    public void SetButton(ShopType shopType)
    {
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

    protected override void OnStart()
    {
        foreach (Tab tab in tabs)
        {
            tab.Button.Clicked += () => BtnTab_Click(tab);
            tab.Panel.Load();
        }
    }

    // Being switched off ends a slide halfway, which would leave the tabs astray and their buttons dead.
    protected override void OnDisable()
    {
        currentCenter.LocalPosition = Vector3.Zero;
        OnMoveDone();
    }

    private Tab? TabOf(ShopType shopType) => Array.Find(tabs, tab => tab.Type == shopType);

    private void BtnTab_Click(Tab target)
    {
        AnalyticHelper.Button_Click(target.ReportName);
        if (isMoving || target.Panel == currentCenter)
            return;
        bool isToTheRight = Array.IndexOf(tabs, target) > Array.FindIndex(tabs, tab => tab.Panel == currentCenter);
        Transition(currentCenter, target.Panel, isToTheRight);
        ReloadCurrShop();
        SetButton(target.Type);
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
