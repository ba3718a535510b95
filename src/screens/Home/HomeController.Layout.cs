/*
 * Builds the home screen: a scrolling song list under a head, the shop and settings groups, and
 * the tab bar. The constructor creates the widgets once and leaves the event, challenge and sale
 * shortcuts hidden. It gives the head's stage no height and its captions no final place, so
 * ArrangeHead has to run before the head looks right, and again when the layout changes between
 * button and disc. Shortcut, Caption and Disc build the repeated pieces.
 */
namespace Tonelane.Screens;

public sealed partial class HomeController
{
    public readonly Widget homeTrans;
    public readonly Widget shopTrans;
    public readonly Widget settingTrans;
    public readonly Button btnSale;
    public readonly Label lbSaleTime;

    /// <summary>
    /// Distance of the corner shortcuts from the middle of the plain head. The signs pick the
    /// corner: free items are top left, achievements top right, the challenge or event bottom left
    /// and the sale bottom right.
    /// </summary>
    private const float CornerX = 402;
    private const float CornerY = 84;
    private const float HeadMargin = 20;
    private const float EdgeHeight = 48;

    private readonly Widget Background;
    private readonly ShopManager shop;
    private readonly ScrollView levelScroll;
    private readonly Image stage, banner, discLabel, sprAvatar, sprLine1, sprLine2, listEdge;
    private readonly Widget objHead, objHeadLoggedIn, objGroupBtn, achievementClaimDot, lastSongCaption;
    private readonly Button btnPlay, btnCD, btnFreeItem, btnAchievement, btnChallenge, btnNoteEvent;
    private readonly ThemeButton btnLetgo, priceTag;
    private readonly TabButton btnHome, btnShop, btnSettings;
    private readonly Label lastSongName, achievementCount;

    public HomeController()
    {
        // The list fills the space between header and tabs. Its centre moves by half the
        // difference of their heights: with a header of 200 and tabs of 160, it lies 20 below the
        // middle of the screen.
        levelScroll = new ScrollView("LevelScroll")
            .Sized(Screen.Width, Screen.Height - Theme.HeaderHeight - TabButton.Height)
            .At(0, (TabButton.Height - Theme.HeaderHeight) / 2);
        // The anchor lies half a plain head below the top of the list, so the positions of the
        // head's children count from the middle of the plain head, also when the disc layout makes
        // the head taller.
        levelScroll.Content.With(new Widget("Head").FromTop(0, PlainHeadHeight / 2).With(
            stage = Widgets.Card("Stage", SongObject.Width, 0,
                banner = new Image("Banner") { Fit = ImageFit.Cover, Radius = Theme.CardRadius }.Stretched(),
                new Image("Shade", Texture.White)
                {
                    Color = Theme.Ground.WithAlpha(0.3f),
                    BottomColor = Theme.Ground.WithAlpha(0.72f),
                    Radius = Theme.CardRadius,
                }.Stretched(),
                Widgets.Rim("Edge", Theme.Cyan.WithAlpha(0.55f))),
            lastSongCaption = Widgets.Shape("Status", Theme.Ground.WithAlpha(0.88f)).Sized(310, 48).With(
                Widgets.Text("Caption", "HOME_UP_NEXT", 28, 270).Tinted(Theme.Cyan)),
            lastSongName = Widgets.Value("LastSongName", 54, 600, 76).Shadowed(),
            objGroupBtn = new Widget("GroupBtn").With(
                btnLetgo = Widgets.Button("BtnLetgo", "LETS_GO", Theme.Primary, "glyph_play").Sized(460, 104).At(0, -36)
                    .With(Motion.Pulse(0.02f, 1.6f)),
                btnCD = new Button("BtnCD").Sized(380, 380).With(
                    Widgets.Glow("Glow", Theme.Cyan.WithAlpha(0.5f), 620),
                    Disc(discLabel = new Image("Label") { Radius = float.MaxValue }.Stretched(76, 76)),
                    Widgets.IconButton("Play", "glyph_play", Theme.Primary, 116).Inert()),
                priceTag = Widgets.PriceButton("Price", Theme.Reward, "icon_gold").Sized(170, 62).At(200, 2).Inert()),
            btnPlay = Widgets.Button("BtnPlay", "HOME_WARM_UP", Theme.Quiet, "glyph_headphones").Sized(300, 50),
            objHead = new Widget("SignedOut").With(
                btnFreeItem = Shortcut("BtnFreeItem", "icon_free", Caption("HOME_FREE")).At(-CornerX, CornerY),
                btnAchievement = Shortcut("BtnAchievement", "icon_achievement", Caption("HOME_ACHIEVEMENTS"))
                    .At(CornerX, CornerY).With(
                        achievementClaimDot = Widgets.Shape("ClaimDot", Theme.Pink).Sized(50, 50).At(54, 48).With(
                            Widgets.Rim("Rim", Color.White, float.MaxValue),
                            achievementCount = Widgets.Value("Count", 30, 42)))),
            objHeadLoggedIn = new Widget("SignedIn").Hidden().With(sprAvatar = Widgets.Icon("Avatar", "avatar_holder", 110)),
            // The challenge rests while an event runs, so the two share a corner.
            btnChallenge = Shortcut("BtnChallenge", "icon_challenge", Caption("HOME_CHALLENGE")).At(-CornerX, -CornerY).Hidden(),
            btnNoteEvent = Shortcut("BtnNoteEvent", "icon_event", Caption("HOME_EVENT")).At(-CornerX, -CornerY).Hidden(),
            btnSale = Shortcut("BtnSale", "icon_sale", lbSaleTime = Widgets.Value("Time", 28, 176))
                .At(CornerX, -CornerY).Hidden()));

        // The home group is also the first currentCenter. The list's edge is a strip of 48 placed
        // half its height below the header, so it begins where the header ends and fades out over
        // the songs.
        this.Stretched().With(
            Background = new Widget("Background").With(Widgets.Background("Picture", "home")),
            currentCenter = homeTrans = Widgets.Group("Home",
                levelScroll,
                listEdge = new Image("ListEdge", Texture.White) { Color = Theme.Ground, BottomColor = Theme.Ground.WithAlpha(0) }
                    .Sized(Screen.Width, EdgeHeight).FromTop(0, Theme.HeaderHeight + EdgeHeight / 2).With(
                        Widgets.Shape("Line", Theme.Rim, 0).Sized(Screen.Width, 3).FromTop(0, 0))),
            shopTrans = Widgets.Group("Shop", shop = new ShopManager()),
            settingTrans = Widgets.Group("Settings", new SettingManager()),
            new Widget("Tabs").FromBottom(0, TabButton.Height / 2).With(
                btnHome = new TabButton("BtnHome", "TAB_SONGS", "btn_home_left", "icon_music").At(-TabButton.Width, 0),
                btnShop = new TabButton("BtnShop", "TAB_SHOP", "btn_home_center", "icon_shop"),
                btnSettings = new TabButton("BtnSettings", "SETTINGS", "btn_home_right", "icon_setting").At(TabButton.Width, 0),
                sprLine1 = new Image("Line1").At(-TabButton.Width / 2, 0),
                sprLine2 = new Image("Line2").At(TabButton.Width / 2, 0)));
    }

    private static LocalizedText Caption(string key) => Widgets.Text("Caption", key, 28, 176);

    /// <summary>
    /// The caption comes from the caller, so a shortcut can carry a fixed translated text or, as
    /// for the sale, a label whose text is rewritten while it counts down.
    /// </summary>
    private static Button Shortcut(string name, string sprite, Label caption) =>
        new Button(name).Sized(176, 160).With(Widgets.Icon("Icon", sprite, 112).At(0, 16), caption.Shadowed().At(0, -58));

    /// <summary>
    /// The spin is attached to the disc itself and so turns the grooves and the label with it. The
    /// play button is a sibling within btnCD and stays upright.
    /// </summary>
    private static Image Disc(Image label) =>
        Widgets.Shape("Disc", Theme.Ground).Stretched().With(
        [
            Widgets.Rim("Edge", Theme.Cyan, float.MaxValue, 5),
            .. ((int[])[22, 40, 58]).Select(inset => Widgets.Rim("Groove", Theme.Rim, float.MaxValue, 2).Stretched(inset, inset)),
            label,
            Motion.Spin(40),
        ]);

    /// <summary>
    /// Switches between the wide button and the disc. It reads HeadHeight, which must already match
    /// the chosen layout.
    /// </summary>
    private void ArrangeHead(bool isDisc)
    {
        (btnLetgo.Active, btnCD.Active) = (!isDisc, isDisc);
        // Lines the stage up with the top of the head, whatever its height, and splits the margin
        // of 20 into 5 above and 15 below. With a plain head of 400 and a head of 700, the stage
        // is 680 high and centred at -145, so it reaches from 195 to -485 within a head from 200
        // to -500.
        stage.Sized(SongObject.Width, HeadHeight - HeadMargin).At(0, (PlainHeadHeight - HeadHeight) / 2 + 5);
        lastSongName.SetLocalY(isDisc ? -390 : 60);
        lastSongCaption.SetLocalY(isDisc ? -332 : 134);
        // The disc is 380 high, so at -110 it spans 80 to -300. That leaves room for the warm-up
        // button above it, at 136, and the caption below it, at -332; moving one means checking
        // the others.
        objGroupBtn.SetLocalY(isDisc ? -110 : 0);
        btnPlay.SetLocalY(isDisc ? 136 : -132);
    }
}
