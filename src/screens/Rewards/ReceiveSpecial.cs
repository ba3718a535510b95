namespace Tonelane.Screens;

/// <summary>Shows a ball, road or song that has just been unlocked, and offers to use it at once. It grants nothing.</summary>
public sealed class ReceiveSpecial : PopupUI
{
    private const float GrowTime = 0.3f;

    private readonly Widget transEffect;
    private readonly Image sprEarnType;
    private readonly ThemeButton btnSelect;
    private readonly Button btnCloseSub;
    private Currency EarnType;
    private int EarnId;

    public ReceiveSpecial()
    {
        // The close button is this popup's own, since closing must bring the header back.
        hasBtnClose = false;
        Add(new Backdrop("Window").Tinted(Theme.Veil.WithAlpha(0.94f)).With(
            transEffect = ScreenWidgets.Radiance("Effect", Theme.Cyan, 1150).At(0, 90).With(
                sprEarnType = Widgets.Icon("EarnType", "icon_giftbox", 460).With(Motion.Sway(0, 12))),
            Widgets.Text("Title", "REWARD_UNLOCKED", 84, 940).At(0, 560).Shadowed(),
            btnSelect = Widgets.Button("BtnSelect", "SELECT", Theme.Primary).At(0, -400),
            btnCloseSub = Widgets.IconButton(Widgets.CloseButtonName, "glyph_close", Theme.Quiet).FromTop(440, 110)));
    }

    public static ReceiveSpecial? instance => Sole<ReceiveSpecial>.Current;

    /// <param name="earnId">The id of a ball or road, or the level of a song.</param>
    public void Init(Currency earnType, int earnId)
    {
        Sole.Claim(this);
        SettingWindow();
        aniFade?.Exclude(window);
        UISupport.Instance.header.Active = false;
        (EarnType, EarnId) = (earnType, earnId);
        btnSelect.Clicked += BtnSelect_Click;
        btnCloseSub.Clicked += BtnCloseSub_Click;
        btnCloseSub.Active = true;

        string? picture = earnType switch
        {
            Currency.ROAD => $"road_buy_{earnId - 1}",
            Currency.BALL => $"ball_{earnId}",
            Currency.SONG => "icon_earn_song",
            _ => null,
        };
        if (picture is not null)
            sprEarnType.Sprite = Widgets.UiAtlas.GetSprite(picture);
        btnSelect.Caption.ChangeKey(earnType == Currency.SONG ? "PLAY" : "SELECT");
        Load();
        ShowPopup();
    }

    /// <summary>Makes the picture grow in.</summary>
    public void Load()
    {
        transEffect.SetScale(0);
        After(moveTime, () => Run(Animate.Scale(transEffect, 0, 1, GrowTime)));
    }

    public void BtnSelect_Click()
    {
        btnSelect.Active = false;
        Cosmetic.Of(EarnType)?.Use(EarnId);
        (ShopManager.Instance?.currentCenter as CosmeticTab)?.Redraw();
        if (EarnType == Currency.SONG)
        {
            foreach (Song song in GSetting.ListSong.FindAll(song => song.Level == EarnId))
                HomeController.Instance?.PlaySong(song.Path, isWasteLive: true);
        }
        BtnCloseSub_Click();
    }

    public void BtnCloseSub_Click()
    {
        UISupport.Instance.header.Active = true;
        Close();
    }
}
