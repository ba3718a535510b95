namespace Tonelane.Shell;

// The currency header.
public sealed partial class UISupport
{
    private const string Unlimited = "∞";
    private const float LivesSize = 50;
    private const float UnlimitedSize = 55;
    private const float UnlimitedCountDownSize = 75;

    /// <summary>How far the lives counter rises to make room for the countdown.</summary>
    private const float CountDownLift = 6.5f;

    /// <summary>The distance from a side of the screen to the middle of the bar at that side.</summary>
    private const int SideBarInset = 195;

    /// <summary>Skips the next <see cref="ShowCurrency"/>, so that a reward in flight updates the counter as it lands.</summary>
    public bool isPassShowCurrency;

    public Label lbGold => goldBar.Value;

    public Label lbDiamon => diamondBar.Value;

    public Label lbLive => liveBar.Value;

    public void ShowCurrency()
    {
        if (isPassShowCurrency)
        {
            isPassShowCurrency = false;
            return;
        }
        lbGold.Text = $"{Wallet.Gold.Shown}";
        lbDiamon.Text = $"{Wallet.Diamond.Shown}";
        ShowLives();
    }

    /// <param name="text">The time until the next life, or until unlimited lives end; empty when they never do.</param>
    public void ShowLiveCountDown(string text, bool isInfinite)
    {
        bool isShown = isInfinite || PlayerData.Instance.Live < RemoteCfg.GetInt(RemoteKey.MaxLive);
        lbLiveCountDown.Active = isShown;
        lbLiveCountDown.Text = text;
        countDownTag.Active = isShown && text.Length > 0;
        lbLive.SetLocalY(countDownTag.Active ? CountDownLift : 0);
        if (isInfinite)
            (lbLive.FontSize, lbLive.Text) = (UnlimitedCountDownSize, Unlimited);
        else if (lbLive.Text == Unlimited)
            ShowLives();
    }

    /// <summary>Without diamonds, the gold bar takes their place.</summary>
    public void ReloadHeader()
    {
        diamondBar.Active = RemoteCfg.GetBool(RemoteKey.ActiveDiamond);
        if (diamondBar.Active)
            goldBar.SetAnchor(AnchorPresets.MiddleCenter);
        else
            goldBar.SetAnchor(AnchorPresets.MiddleRight, -SideBarInset);
    }

    private static void OpenCurrencyShop(string buttonName, Currency currency)
    {
        Feedback.Click(buttonName);
        PremiumShop.Instance?.Init(ShopType.NONE, currency);
    }

    private void ShowLives() => (lbLive.FontSize, lbLive.Text) = PlayerData.Instance.isInfiniteLive()
        ? (UnlimitedSize, Unlimited)
        : (LivesSize, $"{PlayerData.Instance.Live}/{RemoteCfg.GetInt(RemoteKey.MaxLive)}");

    private void WireMoreButtons()
    {
        btnMoreGold.Clicked += () => OpenCurrencyShop("more_gold", Currency.GOLD);
        btnMoreDiamon.Clicked += () => OpenCurrencyShop("more_diamond", Currency.DIAMOND);
        btnMoreLive.Clicked += () => OpenCurrencyShop("more_live", Currency.LIVE);
    }
}
