/*
 * Builds the update dialog and runs it from Init, which claims the single instance, wires the
 * buttons, hides the header and shows the popup. Both button handlers bring the header back, but
 * only the close handler goes on to close the popup.
 */
namespace Tonelane.Shell;

/// <summary>Asks the player to update the game; when the update is forced it cannot be closed.</summary>
public sealed class ForceUpdate : PopupUI
{
    private const int Forced = 2;

    private readonly Button btnUpdate;
    private readonly Button btnCloseSub;

    public ForceUpdate()
    {
        Add(Widgets.Dialog(
            "UPDATE_TITLE",
            880,
            1000,
            Widgets.Icon("Art", "art_update", 560, 420).At(0, 140),
            Widgets.Text("Message", "UPDATE_TEXT", Theme.BodySize, 740, 180).At(0, -160),
            btnUpdate = Widgets.Button("BtnUpdate", "UpdateNow", Theme.Primary, "glyph_download").Sized(640, 132).At(0, -365)));
        btnCloseSub = TakeCloseButton();
    }

    public static ForceUpdate? instance => Sole<ForceUpdate>.Current;

    public static string GetAppUrl() => UISupport.GetAppUrl();

    public void Init()
    {
        Sole.Claim(this);
        SettingWindow();
        btnUpdate.Clicked += BtnUpdate_Click;
        btnCloseSub.Clicked += BtnCloseSub_Click;
        // The remote value 2 hides the close button; with another value, such as 0 or 1, the
        // player can put the update off.
        btnCloseSub.Active = RemoteCfg.GetInt(RemoteKey.ForceUpdate) != Forced;
        UISupport.Instance.header.Active = false;
        ShowPopup();
    }

    public void BtnUpdate_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        UISupport.Instance.header.Active = true;
        Device.OpenUrl(GetAppUrl());
    }

    public void BtnCloseSub_Click()
    {
        UISupport.Instance.header.Active = true;
        BtnClose_Click();
    }
}
