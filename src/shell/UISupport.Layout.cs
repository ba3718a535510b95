/*
 * Creates the widgets that the rest of the class works on: the currency header, the parent of the
 * popups, two loading covers and the busy overlay. They are built once and kept in readonly
 * fields, and the other methods change only their state, such as visibility, opacity and text. The
 * header, the covers and the overlay start hidden. LoadLevel chooses a cover and hides the header
 * on the way into a run.
 */
namespace Tonelane.Shell;

public sealed partial class UISupport
{
    public readonly Widget header;
    public readonly CurrencyBar liveBar;
    public readonly CurrencyBar goldBar;
    public readonly CurrencyBar diamondBar;
    public readonly Label lbLiveCountDown;
    public readonly Button btnMoreGold;
    public readonly Button btnMoreDiamon;
    public readonly Button btnMoreLive;

    /// <summary>
    /// New popups are added here, and the back key searches its children for sliding popups to
    /// close.
    /// </summary>
    public readonly Widget popupParent;

    /// <summary>
    /// Covers a change to any scene but the game.
    /// </summary>
    public readonly Image BlackBackground;
    /// <summary>
    /// Covers the way into the game scene, with the rules and the download bar.
    /// </summary>
    public readonly Image TutorialBackground;
    public readonly Image LoadingFill;
    /// <summary>
    /// SetFillAmount moves the pin with the fill: at 0 it stands at -355, at 0.5 in the middle and
    /// at 1 at 355.
    /// </summary>
    public readonly Image LoadingPin;
    /// <summary>
    /// Shares its place with LbLoading; ShowPreparation shows one and hides the other.
    /// </summary>
    public readonly Label LbDownloading;
    public readonly Label LbLoading;

    /// <summary>The busy overlay.</summary>
    public readonly Widget objAdsSupport;

    /// <summary>
    /// Backs the countdown. It is hidden while the text is empty, even if the lives are unlimited.
    /// </summary>
    private readonly Image countDownTag;

    public UISupport()
    {
        // Arguments are evaluated in order, so fields are assigned while the tree is being built.
        // The tag comes before the countdown because both have the same position and the text
        // belongs on top. goldBar gets no anchor here, since ReloadHeader chooses the middle or
        // the right side. The loading bar is 710 + 8 = 718 long, 4 more at each end than the pin
        // travels.
        this.Stretched().With(
            header = new Widget("Header").Sized(Screen.Width, Theme.HeaderHeight).FromTop(0, Theme.HeaderHeight / 2).With(
                liveBar = new CurrencyBar("Live", "icon_live", btnMoreLive = MoreButton("BtnMoreLive"))
                    .Anchored(0, 0.5f).At(SideBarInset, 0).With(
                        countDownTag = Widgets.Shape("CountDownTag", Theme.Secondary.Bottom).Sized(150, 38).At(2, -42).Hidden(),
                        lbLiveCountDown = Widgets.Value("CountDown", 27, 136).At(2, -42).Hidden()),
                goldBar = new CurrencyBar("Gold", "icon_gold", btnMoreGold = MoreButton("BtnMoreGold")),
                diamondBar = new CurrencyBar("Diamond", "icon_diamond", btnMoreDiamon = MoreButton("BtnMoreDiamon"))
                    .Anchored(1, 0.5f).At(-SideBarInset, 0))
                .OnLayer(Layers.Header).Hidden(),
            popupParent = Widgets.Group("PopupUI").OnLayer(Layers.Popup),
            BlackBackground = LoadingScreen(
                "1.BlackBackground",
                Widgets.Glow("Glow", Theme.Purple.WithAlpha(0.3f), 900).At(0, 60),
                Widgets.Spinner("Spinner").At(0, 70),
                Widgets.Text("Loading", "LOADING", Theme.HeadingSize, 800).Tinted(Theme.SoftText).At(0, -70)),
            TutorialBackground = LoadingScreen(
                "2.TutorialBackground",
                Widgets.Background("Picture", "tutorial"),
                Widgets.Group(
                    "Label",
                    Widgets.Text("Title", "HOW_TO_PLAY", 84, 900).At(0, 810),
                    Lesson("steer", "HOW_STEER", Theme.Cyan).At(0, 485),
                    Lesson("match", "HOW_MATCH", Theme.Yellow).At(0, 55),
                    Lesson("gate", "HOW_GATE", Theme.Pink).At(0, -375),
                    LbDownloading = Widgets.Text("LbDownloading", "DOWNLOADING", Theme.BodySize, 800).At(0, -690),
                    LbLoading = Widgets.Text("LbLoading", "LOADING", Theme.BodySize, 800).At(0, -690).Hidden()),
                Widgets.Bar("Loading", LoadingBarLength + 8, 30, Theme.Cyan, out LoadingFill).At(0, -775).With(
                    Widgets.Rim("Rim", Theme.Rim, float.MaxValue),
                    LoadingPin = Widgets.Icon("Pin", "loading_pin", 96))),
            objAdsSupport = new Backdrop("Overlay").Tinted(Theme.Veil).With(Widgets.Spinner("Spinner"))
                .OnLayer(Layers.Busy).Hidden());

        // Room for the large "∞".
        lbLive.Sized(lbLive.Size.X, 96);
    }

    private static ThemeButton MoreButton(string name) => Widgets.IconButton(name, "glyph_plus", Theme.Secondary, 64);

    /// <summary>
    /// Starts hidden. LoadLevel activates the cover and fades its opacity from 0 to 1 before the
    /// next scene is loaded.
    /// </summary>
    private static Image LoadingScreen(string name, params Node[] children) =>
        new Image(name, Texture.White) { Color = Theme.Ground, TakesPointer = true }
            .Stretched().With(children).OnLayer(Layers.Loading).Hidden();

    /// <summary>One rule of the game, in a picture and in words.</summary>
    internal static Image Lesson(string picture, string key, Color accent) => Widgets.Card(
        picture,
        940,
        400,
        Widgets.Icon("Picture", "tutorial_" + picture, 288, 360).At(-304, 0),
        Widgets.Text("Heading", key, 58, 550, 80).Aligned(Align.Left).Tinted(accent).At(160, 85),
        new LocalizedText("Text", key + "_TEXT") { FontSize = Theme.BodySize, Align = Align.Left, AlignTop = true }
            .Sized(550, 180).At(160, -60));
}
