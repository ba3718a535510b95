/*
 * Builds the window's widgets in the constructor and keeps those that the rest of the class fills,
 * shows or listens to. The caps are made first, because the progress card takes them as children
 * on top of its bar. Their place in the array is the cap's number, counted from 0.
 */
namespace Tonelane.Economy;

public sealed partial class ChallengeUI
{
    /// <summary>
    /// The bar is twice this wide, 620, and centred, so fills of 0, 0.5 and 1 end exactly at the
    /// caps at -310, 0 and 310.
    /// </summary>
    private const float CapSpacing = 310;

    private readonly Label lbSongName;
    private readonly LocalizedText lbDescription;
    private readonly Widget track;
    private readonly Image sprFill;
    private readonly ChallengeCap[] caps;
    private readonly ThemeButton btnStartNow;
    private readonly Button btnClaim;
    private readonly Button btnDoubleRewards;
    private readonly Button btnCloseSub;

    public ChallengeUI()
    {
        caps =
        [
            new ChallengeCap("1", "gold_daily_x2").At(-CapSpacing, -80),
            new ChallengeCap("2", "gold_daily_x3").At(0, -80),
            new ChallengeCap("3", "gift_challenge").At(CapSpacing, -80),
        ];
        Add(Widgets.Page(
            "DAILY_CHALLENGE",
            "event",
            Widgets.Icon("Art", "art_challenge", 700, 525).At(0, 430).With(Motion.Sway(0, 8, 3)),
            lbSongName = Widgets.Value("SongName", 80, 920).Tinted(Theme.Cyan).At(0, 150),
            lbDescription = Widgets.Text("Description", "ChallengeStart", Theme.BodySize, 900, 120).At(0, 25),
            track = Widgets.Card(
                "Progress",
                960,
                480,
                [Widgets.Bar("Bar", 2 * CapSpacing, 30, Theme.Yellow, out sprFill).At(0, -80), .. caps]).At(0, -310),
            btnStartNow = Widgets.Button("BtnStartNow", "START_NOW", Theme.Primary, "glyph_play").Sized(640, 144).At(0, -730),
            btnClaim = Widgets.Button("BtnClaim", "CLAIM", Theme.Reward).Sized(640, 132).At(0, -670),
            btnDoubleRewards = ScreenWidgets.DoubleButton("BtnDoubleRewards").At(0, -825)));
        // Looked up by name in the window, so this must follow the adding of the page.
        btnCloseSub = window.Get<Button>(Widgets.CloseButtonName);
    }
}
