/*
 * Runs the life of one toast: Init fills it, slides it in and sets a timer that sends it away. The
 * timer, the claim button and a false AchievementData.GetCanShow lead to Leave, which acts once,
 * slides the window out and then destroys the toast. OnDestroy clears the isShowing flag on
 * AchievementData. The creator must set itemInfor before calling Init.
 */
namespace Tonelane.Economy;

/// <summary>The toast that slides up for an unlocked achievement, or for several at once.</summary>
public sealed partial class AchievementNotice : Widget
{
    /// <summary>
    /// The window is 212 high and placed by its centre, so here its top edge is 94 below the
    /// screen's lower edge; at Up its bottom edge is 32 above it.
    /// </summary>
    private const float Below = -200;
    private const float Up = 138;
    private const float SlideTime = 0.2f;
    private const float StayTime = 3;

    /// <summary>Null for a toast that stands for several achievements.</summary>
    public Achievement? itemInfor;

    private bool isDestroying;

    public void Init()
    {
        lbTitle.Active = itemInfor is null;
        single.Active = itemInfor is not null;
        if (itemInfor is null)
            btnClaim.At(0, -20);
        else
            Show(itemInfor);
        btnClaim.Clicked += BtnClaim_Click;
        Run(Slide(Below, Up));
        After(StayTime, Leave);
    }

    public void BtnClaim_Click()
    {
        if (itemInfor is null)
        {
            AchievementUI.Instance?.Init();
        }
        else if (itemInfor.Claim(willFly: false))
        {
            SoundManager.instance.Play(SoundKey.BUY);
            // An open list still shows the achievement as claimable, so its rows are reloaded;
            // false keeps the scroll position.
            if (AchievementUI.Instance is { IsOpen: true } screen)
                screen.LoadContent(false);
            HomeController.Instance?.CheckHasAchivementClaim();
        }
        Leave();
    }

    protected override void OnFrame()
    {
        if (!AchievementData.Instance.GetCanShow())
            Leave();
    }

    protected override void OnDestroy() => Sole<AchievementData>.Current?.isShowing = false;

    private void Show(Achievement achievement)
    {
        lbName.ChangeKey(achievement.TextKey);
        lbStatus.Text = $"+{achievement.Earn}";
        sprBadge.Sprite = AchievementData.Instance.GetSprite(achievement.Condition);
        sprEarnType.Sprite = achievement.EarnType switch
        {
            Currency.ROAD => Widgets.UiAtlas.GetSprite("achi_8"),
            Currency.BALL => Widgets.UiAtlas.GetSprite("achi_7"),
            _ => Wallet.Of(achievement.EarnType)?.Icon ?? sprEarnType.Sprite,
        };
    }

    private void Leave()
    {
        if (isDestroying)
            return;
        isDestroying = true;
        // Ends a slide in that is still running, which would otherwise move the window against the
        // slide out.
        StopRoutines();
        Run(Slide(Up, Below));
        After(SlideTime, Destroy);
    }

    private IEnumerator Slide(float from, float to) => Tween.Over(SlideTime, t => window.At(0, (int)Maths.Lerp(from, to, t)));
}
