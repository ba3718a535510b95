namespace Tonelane.Economy;

/// <summary>The ladder of five daily gifts. A claim pays every gift that is waiting.</summary>
public sealed partial class DailyReward : SettingUI
{
    /// <summary>The index of the last gift.</summary>
    private const int Chest = 4;
    private const float AutoCloseDelay = 1;

    private bool isDoubleReward;
    private bool isShowClock;
    private int countDown;
    private float timer;

    public static DailyReward? Instance => Sole<DailyReward>.Current;

    private static PlayerData Player => PlayerData.Instance;

    private static double Tomorrow => PlayerData.DTimeToUTime(Device.Now.Date.AddDays(1));

    public void Init()
    {
        isDoubleReward = false;
        ShowUI();
        LoadData();
    }

    /// <summary>Lays the window out from the save; a finished ladder starts anew, and the window closes.</summary>
    public void LoadData()
    {
        if (Prefs.GetInt(SaveKey.DailyGiftReceived) >= Chest)
        {
            RestartLadder();
            return;
        }
        bool hasDiamonds = Wallet.Premium == Wallet.Diamond;
        for (int gift = 0; gift < Chest; gift++)
            slots[gift].Show($"{(hasDiamonds ? "icon_diamond_x" : "gold_daily_x")}{gift + 1}", $"+{Amount(gift)}");
        slots[Chest].Show(
            hasDiamonds ? "diamond_chest" : "gold_chest",
            LocalizationManager.GetString(hasDiamonds ? "SUPER_BOX_DIAMOND" : "SUPER_BOX_GOLD"));
        ShowProgress();

        clock.Active = isShowClock = Player.DailyGiftReceived >= 0;
        if (!isShowClock)
            return;
        countDown = (int)(Tomorrow - PlayerData.Now);
        ShowCountDown();
    }

    public void ShowCountDown() => lbCountDown.Text = PlayerData.TimeToString(countDown).Replace(":", " : ");

    public void BtnReward_Click()
    {
        isDoubleReward = false;
        Claim();
    }

    public void BtnDoubleReward_Click()
    {
        isDoubleReward = true;
        AdsManager.instance.ShowRewardAds(VIDEOREWARD.X2_DIAMOND);
    }

    public void OnRewardAdsDone() => Claim();

    public void Claim() => Guard.Try(() =>
    {
        SoundManager.instance.Play(SoundKey.BUY);
        if (Player.DailyGiftReceived >= Player.DailyGiftUnlocked)
            return;
        for (int gift = Player.DailyGiftReceived + 1; gift <= Player.DailyGiftUnlocked; gift++)
        {
            Prize? paid = gift <= Chest ? Pay(gift) : null;
            // Counted before it is shown, so that a failing show cannot have it paid again.
            Player.SetIntValue(SaveKey.DailyGiftReceived, gift);
            if (paid is { } prize)
                Show(gift, prize);
        }
        LoadData();
        if (!isDoubleReward)
            Run(AutoClose());
        isDoubleReward = false;
    });

    protected override void OnCreate()
    {
        Sole.Claim(this);
        SettingWindow();
        // The cards show by their own alphas whether they wait; a chest's picture dims with it.
        foreach (GiftSlot slot in slots)
            aniFade?.Exclude(slot);
        aniFade?.Exclude(slots[Chest].Icon);
        btnClaim.Clicked += BtnReward_Click;
        btnDoubleReward.Clicked += BtnDoubleReward_Click;
    }

    protected override void OnFrame()
    {
        if (!isShowClock || (timer += Time.Delta) < 1)
            return;
        timer = 0;
        if (countDown-- <= 0)
            LoadData();
        else
            ShowCountDown();
    }

    private static int Amount(int gift) => gift == Chest
        ? Prize.Draw(Dice, RemoteKey.DiamondDailyFiveStart, RemoteKey.DiamondDailyFiveEnd)
        : RemoteCfg.GetInt(RemoteKey.DiamondDailyStart) + gift * RemoteCfg.GetInt(RemoteKey.DiamondDailyStep);

    private Prize Pay(int gift)
    {
        Prize prize = new Prize(Wallet.Premium.Currency, Amount(gift)).Times(isDoubleReward ? 2 : 1);
        prize.Credit("daily_reward");
        return prize;
    }

    /// <summary>A doubled gift in a popup of its own; a plain one as icons flying from its slot.</summary>
    private void Show(int gift, Prize prize)
    {
        if (isDoubleReward)
        {
            prize.Announce(gift + 1);
            return;
        }
        UISupport.Instance.AimIcons(slots[gift].Icon, prize.Currency, gift + 1);
        UISupport.Instance.DailyShowReceiveCurrency();
    }

    private IEnumerator AutoClose()
    {
        yield return Wait.Seconds(AutoCloseDelay);
        Close();
    }

    private void ShowProgress()
    {
        foreach ((int gift, GiftSlot slot) in slots.Index())
            slot.ShowState(isUnlocked: Player.DailyGiftUnlocked >= gift, isClaimed: Player.DailyGiftReceived >= gift);
        btnClaim.Active = btnDoubleReward.Active = Player.DailyGiftUnlocked != Player.DailyGiftReceived;
    }

    // Dated tomorrow, so that tomorrow's launch offers the first gift and not the first two.
    private void RestartLadder()
    {
        Player.SetIntValue(SaveKey.DailyGiftReceived, -1);
        Player.SetIntValue(SaveKey.DailyGiftUnlocked, 0);
        Player.SetStringValue(SaveKey.CheckDailyGiftTime, StoredValues.SecondsText(Tomorrow));
        Close();
    }
}
