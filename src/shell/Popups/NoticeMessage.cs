namespace Tonelane.Shell;

/// <summary>Tells the player something. Closing a few known texts also leads the player onward.</summary>
public sealed partial class NoticeMessage : PopupUI
{
    public static NoticeMessage? instance => Sole<NoticeMessage>.Current;

    /// <summary>NONE for a literal text.</summary>
    public NoticeMessageId messageId { get; private set; }

    public void Init()
    {
        Sole.Claim(this);
        // Ahead of the window's own close, so that the press leads onward before the popup counts as closing.
        btnCloseSub.Clicked += BtnCloseSub_Click;
        btnOk.Clicked += BtnCloseSub_Click;
        SettingWindow();
        ShowPopup();
    }

    public void ShowMessage(NoticeMessageId Id) => (messageId, lbMessage.Text) = (Id, LocalizationManager.GetString($"{Id}"));

    public void ShowMessage(string mess) => (messageId, lbMessage.Text) = (NoticeMessageId.NONE, mess);

    public void BtnCloseSub_Click()
    {
        if (IsClosing)
            return;
        SoundManager.instance.Play(SoundKey.CLICK);
        if (messageId == NoticeMessageId.NONE)
            LeadOnward(lbMessage.Text);
        Close();
    }

    private static void LeadOnward(string text)
    {
        if (text == ImportMusic.DoneNotice)
        {
            FileSelector.Instance?.Close();
            HomeController.Instance?.BtnHome_Click();
        }
        else if (Translates(text, "REWARD_VIDEO_UNAVAILABLE", "REWARD_VIDEO_SKIP") || text.Contains("VideoError:"))
        {
            ContinuePlay.instance?.isContinueClick = false;
        }
        else if (Translates(text, "DOWNLOAD_ERROR", "DISK_FULL", "READ_ERROR", "INSTALL_DAMAGED") && !IsStartingUp())
        {
            UISupport.Instance.TutorialBackground.Active = false;
            UISupport.Instance.LoadLevel(UISupport.SCENE_HOME);
        }
    }

    private static bool Translates(string text, params string[] keys) =>
        keys.Select(LocalizationManager.GetString).Contains(text);

    // Until start-up has handed over, the data that the home screen needs may not be there.
    private static bool IsStartingUp() => InitController.Instance is not null && !UISupport.Instance.IsChangingScene;
}
