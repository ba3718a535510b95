/*
 * Builds the daily gift page: five gift cards, the clock to the next gift and the two claim
 * buttons. LoadData fills the cards from the save and shows the clock once a first gift has been
 * claimed, while OnCreate binds the buttons. Both buttons appear and vanish together, depending on
 * whether a gift is waiting.
 */
namespace Tonelane.Economy;

public sealed partial class DailyReward
{
    private readonly GiftSlot[] slots;
    private readonly Widget clock;
    private readonly Label lbCountDown;
    private readonly Button btnClaim;
    private readonly Button btnDoubleReward;

    public DailyReward()
    {
        hasBtnClose = true;
        // The position in this array is the gift's index in the save, one less than its day: day 5
        // is slots[4], the Chest constant.
        slots =
        [
            GiftSlot.Small(1).At(-240, 400),
            GiftSlot.Small(2).At(240, 400),
            GiftSlot.Small(3).At(-240, 60),
            GiftSlot.Small(4).At(240, 60),
            GiftSlot.Chest(5).At(0, -300),
        ];
        Add(Widgets.Page(
            "DAILY_GIFT",
            "window",
            Widgets.Text("Hint", "DAILY_GIFT_TEXT", 38, 920, 96).Tinted(Theme.SoftText).At(0, 630),
            Widgets.Group("Gifts", slots),
            clock = Widgets.Shape("Clock", Theme.Well).Sized(760, 80).At(0, -555).Hidden().With(
                Widgets.Rim("Rim", Theme.Rim, float.MaxValue),
                Widgets.Icon("Icon", "glyph_clock", 48).Tinted(Theme.Cyan).At(-330, 0),
                Widgets.Text("Label", "NEXT_GIFT", 36, 350).Aligned(Align.Left).Tinted(Theme.SoftText).At(-115, 0),
                lbCountDown = Widgets.Value("CountDown", Theme.BodySize, 280).Aligned(Align.Right).At(205, 0)),
            btnClaim = Widgets.Button("BtnClaim", "CLAIM", Theme.Reward).Sized(640, 132).At(0, -690),
            btnDoubleReward = ScreenWidgets.DoubleButton("BtnDoubleReward").At(0, -840)));
    }
}
