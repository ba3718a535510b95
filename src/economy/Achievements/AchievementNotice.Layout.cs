/*
 * Builds the toast's widgets once, in the constructor, with the window waiting below the screen's
 * lower edge. The title stands for several achievements and the single group for one; Init shows
 * one of them and hides the other. The claim button belongs to neither, because both kinds of
 * toast use it.
 */
namespace Tonelane.Economy;

public sealed partial class AchievementNotice
{
    private readonly Widget window;
    /// <summary>
    /// Carries its two icons as children, so hiding the title hides them as well.
    /// </summary>
    private readonly Label lbTitle;
    private readonly Widget single;
    private readonly Image sprBadge;
    private readonly LocalizedText lbName;
    /// <summary>
    /// Starts with a gift box, which stays when Show finds no icon for the reward.
    /// </summary>
    private readonly Image sprEarnType;
    private readonly Label lbStatus;
    private readonly Button btnClaim;

    public AchievementNotice()
    {
        this.Stretched().OnLayer(Layers.Toast).Add(
            window = new Image("Window", Texture.White)
            {
                Color = Theme.DialogTop,
                BottomColor = Theme.DialogBottom,
                Radius = Theme.CardRadius,
                TakesPointer = true,
            }
            .Sized(1020, 212).FromBottom(0, Below).With(
                Widgets.Rim("Rim", Theme.Yellow.WithAlpha(0.8f), width: 4),
                lbTitle = Widgets.Text("Title", "ACHIEVEMENTS_UNLOCKED", 40, 640).At(0, 62).With(
                    Widgets.Icon("Left", "icon_achievement", 140).At(-395, -62),
                    Widgets.Icon("Right", "gift_challenge", 140).At(395, -62)),
                single = Widgets.Group(
                    "Single",
                    sprBadge = Widgets.Icon("Badge", "achi_0", 156).At(-390, 0),
                    lbName = Widgets.Text("Name", "", 38, 470, 100).Aligned(Align.Left).At(-55, 36),
                    sprEarnType = Widgets.Icon("EarnType", "icon_giftbox", 60).At(-260, -54),
                    lbStatus = Widgets.Value("Status", 44, 240).Aligned(Align.Left).Tinted(Theme.Yellow).At(-98, -54),
                    Widgets.Text("Unlocked", "ACHIEVEMENT_UNLOCKED", 28, 270).Tinted(Theme.SoftText).At(325, 62)),
                btnClaim = Widgets.Button("BtnClaim", "CLAIM", Theme.Reward).Sized(260, 92).At(325, -17)));
    }
}
