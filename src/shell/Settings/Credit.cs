/*
 * Lays out the credits and closes them on a tap. Init claims the single instance, wires the
 * full-size button, fills in the version and slides the popup in. Section and Names build the
 * panels, whose headings are translation keys while the names are literal text.
 */
namespace Tonelane.Shell;

/// <summary>Names those whose work is in the game. A tap anywhere closes it.</summary>
public sealed class Credit : SlidingPopup
{
    private const string Composers =
        "Ludwig van Beethoven\nEdvard Grieg · Scott Joplin\nJacques Offenbach · Johann Pachelbel\nJames Lord Pierpont";

    private const string SoundBank = "Fluid (R3) General MIDI\nFrank Wen · MIT licence";
    private const string Fonts = "Nunito · Noto Sans CJK\nSIL Open Font License";

    private readonly Label lbVersion;
    private readonly Button btnCloseSub;

    /// <summary>
    /// The full-size button comes first, so that the tap counters after it lie on top and receive
    /// their own taps. ContentModeSwitch is centred on the version label. The panels stand 25
    /// apart: the first ends at 45 - 225 = -180 and the second starts at -320 + 115 = -205.
    /// </summary>
    public Credit() => AddDialog(Widgets.Dialog(
        "CREDITS_TITLE",
        940,
        1560,
        btnCloseSub = new Button("BtnAnywhere") { GivesWay = false }.Stretched(),
        Widgets.Icon("Logo", "logo", 498, 280).At(0, 480),
        TapCounter.Logging().Sized(160, 120).At(0, 530),
        lbVersion = Widgets.Value("Version", Theme.SmallSize, 300).Tinted(Theme.SoftText).At(0, 318),
        new ContentModeSwitch().Sized(240, 60).At(0, 318),
        Section("CREDIT_COMPOSERS", Theme.Cyan, 450, Names(Composers, 220).At(0, 20)).At(0, 45).With(
            Widgets.Text("Note", "CREDIT_ARRANGED", 30, 760, 90).Tinted(Theme.SoftText).At(0, -155)),
        Section("CREDIT_SOUND_BANK", Theme.Yellow, 230, Names(SoundBank, 110).At(0, -35)).At(0, -320),
        Section("CREDIT_FONTS", Theme.Pink, 230, Names(Fonts, 110).At(0, -35)).At(0, -575),
        Widgets.Text("Hint", "TAP_TO_CLOSE", 30, 760).Tinted(Theme.SoftText).At(0, -735)));

    public static Credit? instance => Sole<Credit>.Current;

    public void Init()
    {
        Sole.Claim(this);
        btnCloseSub.Clicked += BtnCloseSub_Click;
        lbVersion.Text = "V" + TonelaneGame.Version;
        SlideIn();
    }

    /// <summary>
    /// The key is both the panel's name and the translation key of its heading.
    /// </summary>
    private static Image Section(string key, Color accent, float height, Label names) =>
        Widgets.Shape(key, Theme.Well, 36).Sized(840, height).With(
            Widgets.Text("Heading", key, Theme.BodySize, 760).Tinted(accent).FromTop(0, 52),
            names);

    private static Label Names(string text, float height) => new Label("Names") { Text = text, FontSize = 38 }.Sized(780, height);
}
