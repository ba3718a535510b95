/*
 * Builds the widgets of a row once, in the constructor, and lets FitBar resize the progress bar
 * later. The reward, the claim button and the check mark share one x on the right, since Init and
 * ShowReward switch them by the state of the achievement. AchievementUI reads Height to space the
 * rows.
 */
namespace Tonelane.Economy;

public sealed partial class AchievementObject
{
    public const float Height = 195;

    private const float TextLeft = -300;
    private const float TextWidth = 520;

    private readonly Widget highlight;
    private readonly Image sprIcon;
    private readonly LocalizedText lbName;
    private readonly Widget bar;
    private readonly Image sprFill;
    private readonly Label lbLockStatus;
    /// <summary>
    /// Holds both forms of the reward, so that ShowReward can fade and shift them together.
    /// </summary>
    private readonly Widget reward;
    private readonly Widget earn;
    private readonly Image sprEarnType;
    private readonly Label lbEarnValue;
    private readonly Image sprEarnSpecial;
    private readonly Widget objDone;
    private readonly Button btnClaim;
    private readonly Button btnSpecial;

    public AchievementObject()
    {
        TakesPointer = true;
        this.Sized(980, Height).With(
            Widgets.Card("Card", 980, Height),
            highlight = Widgets.Rim("Highlight", Theme.Yellow.WithAlpha(0.8f), width: 4),
            sprIcon = Widgets.Icon("Icon", "achi_0", 150).At(-395, 0),
            lbName = Widgets.Text("Name", "", 37, TextWidth, 96).Aligned(Align.Left).At(TextLeft + TextWidth / 2, 34),
            bar = Widgets.Bar("Bar", TextWidth, 46, Theme.Secondary.Top, out sprFill).With(
                lbLockStatus = Widgets.Value("LbLockStatus", 28, 240)),
            reward = new Widget("Reward").At(358, 0).With(
                earn = new Widget("Earn").With(
                    sprEarnType = Widgets.Icon("Icon", "icon_gold", 68).At(-62, 0),
                    lbEarnValue = Widgets.Value("Value", 44, 130).Aligned(Align.Left).At(45, 0)),
                sprEarnSpecial = Widgets.Icon("EarnSpecial", "icon_earn_ball", 140)),
            objDone = Widgets.Icon("Done", "icon_check", 104).At(358, 0),
            btnClaim = Widgets.Button("BtnClaim", "CLAIM", Theme.Reward).Sized(220, 72).At(358, -42),
            btnSpecial = Widgets.Button("BtnSpecial", "RateNow", Theme.Primary).Sized(300, 60).At(70, -50));
    }

    /// <summary>
    /// Keeps the bar's left edge at TextLeft in both cases. Beside the button the width is 520 -
    /// 300 - 20 = 200 and the centre -200, so the bar ends at -100, 20 before the button's left
    /// edge at -80. Alone it is 520 wide around -40.
    /// </summary>
    private void FitBar(bool besideButton)
    {
        float width = besideButton ? TextWidth - btnSpecial.Size.X - 20 : TextWidth;
        bar.Sized(width, bar.Size.Y).At(TextLeft + width / 2, -50);
    }
}
