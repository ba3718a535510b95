namespace Tonelane.Shell;

/// <summary>Asks a practised player for a rating, twice at the most.</summary>
public sealed partial class RateUs : PopupUI
{
    /// <summary>The preference that counts how often the player has put the question off.</summary>
    public const string StateKey = "RateLater";

    /// <summary>The state of a player who has rated, or does not want to be asked again.</summary>
    public const int Answered = 99;

    public static RateUs? instance => Sole<RateUs>.Current;

    public static string GetAppUrl() => UISupport.GetAppUrl();

    public static void CheckAndOpenRate()
    {
        int putOff = Prefs.GetInt(StateKey, 0);
        int plays = AchievementData.GetInt(AchievementType.PLAY_COUNT);
        if (putOff is not (0 or 1) || plays < RemoteCfg.GetInt(RemoteKey.RateAtPlayCount))
            return;
        int scoreToBeat = RemoteCfg.GetInt(putOff == 0 ? RemoteKey.RateAtScore : RemoteKey.RateAtSecondScore);
        if (AchievementData.GetInt(AchievementType.GET_SCORE) > scoreToBeat)
            UISupport.Instance.ShowPopup(UISupport.POPUP_RATE_US, 0);
    }

    public static void Open_RateUs()
    {
        Device.OpenUrl(GetAppUrl());
        Prefs.SetInt(StateKey, Answered);
        AchievementData.SetInt(AchievementType.RATE_FIVE_STAR, 1);
        AnalyticHelper.Button_Click("rate_us");
    }

    public void Init()
    {
        Sole.Claim(this);
        SettingWindow();
        lbMessage.Text = $"{LocalizationManager.GetString("RATE_US_TEXT_1")}\n{LocalizationManager.GetString("RATE_US_TEXT_2")}";
        btnRateNow.Clicked += Rate;
        btnRateLater.Clicked += RateLater;
        btnDontAsk.Clicked += DontAsk;
        UISupport.Instance.header.Active = false;
        ShowPopup();
    }

    public void Rate() => Answer(Open_RateUs);

    public void RateLater() => Answer(() => Prefs.SetInt(StateKey, Prefs.GetInt(StateKey, 0) + 1));

    public void DontAsk() => Answer(() => Prefs.SetInt(StateKey, Answered));

    private void Answer(Action effect)
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        UISupport.Instance.header.Active = true;
        effect();
        Close();
    }
}
