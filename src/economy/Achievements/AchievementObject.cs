/*
 * Shows one achievement and handles the clicks on its two buttons. AchievementUI takes rows from a
 * pool, sets itemInfor and calls Init, which reads the player's progress afresh and overwrites
 * what the row showed before. A claim aims the flying icon, grants the reward, sends the icon and
 * then has the screen reload its rows.
 */
namespace Tonelane.Economy;

/// <summary>A row of the achievements screen: locked, ready to be claimed, or received.</summary>
public sealed partial class AchievementObject : Widget
{
    private const float LockedOpacity = 0.6f;

    public Achievement itemInfor = new();

    public bool IsClaimable => itemInfor is { IsUnlocked: true, IsReceived: false };

    /// <summary>The picture of a kind of reward, if it has one.</summary>
    public static Texture? GetSprite(Currency currency) => currency switch
    {
        Currency.ROAD => Widgets.UiAtlas.GetSprite("icon_earn_road"),
        Currency.SONG => Widgets.UiAtlas.GetSprite("icon_earn_song"),
        Currency.BALL => Widgets.UiAtlas.GetSprite("icon_earn_ball"),
        _ => Wallet.Of(currency)?.Icon,
    };

    public void Init()
    {
        Name = itemInfor.TextKey;
        bool isRating = itemInfor.Condition == AchievementType.RATE_FIVE_STAR;
        btnSpecial.Active = isRating;
        lbName.Tinted(isRating ? Theme.Cyan : Color.White).ChangeKey(itemInfor.TextKey);
        sprIcon.Sprite = AchievementData.Instance.GetSprite(itemInfor.Condition);

        int counter = AchievementData.GetInt(itemInfor.Condition);
        lbLockStatus.Text = $"{counter}/{itemInfor.ConditionValue}";
        // An unlocked achievement fills the bar whatever its counter says; otherwise a counter of
        // 3 out of 10 gives 0.3. Math.Max prevents a division by zero when ConditionValue is 0.
        sprFill.FillAmount = itemInfor.IsUnlocked ? 1 : (float)counter / Math.Max(1, itemInfor.ConditionValue);
        FitBar(besideButton: isRating);

        btnClaim.Active = highlight.Active = IsClaimable;
        objDone.Active = itemInfor.IsReceived;
        ShowReward();
    }

    public void BtnClaim_Click()
    {
        Feedback.Click("achievement_claim");
        // Aimed before the reload below, while this row still stands where the player clicked.
        // Claim leaves the header to the icon, so the burst has to follow a successful claim.
        UISupport.Instance.AimIcons(earn.Active ? sprEarnType : sprEarnSpecial, itemInfor.EarnType, 1);
        if (itemInfor.Claim(willFly: true))
            UISupport.Instance.AchievementShowReceiveCurrency(itemInfor.EarnType, 1);
        // Recycles the rows, this one included, so itemInfor must not be relied on from here.
        // MoveToFirstClaim comes after it because it looks at the reloaded rows.
        AchievementUI.Instance?.LoadContent(false);
        AchievementUI.Instance?.MoveToFirstClaim(false);
        HomeController.Instance?.CheckHasAchivementClaim();
    }

    public void BtnSpecial_Click()
    {
        if (itemInfor.Condition != AchievementType.RATE_FIVE_STAR)
            return;
        RateUs.Open_RateUs();
        AchievementUI.Instance?.LoadContent(false);
    }

    protected override void OnCreate()
    {
        // Subscribed here and not in Init, which runs again on reuse and would add a second
        // handler.
        btnClaim.Clicked += BtnClaim_Click;
        btnSpecial.Clicked += BtnSpecial_Click;
    }

    private void ShowReward()
    {
        reward.Active = !itemInfor.IsReceived;
        reward.Opacity = IsClaimable ? 1 : LockedOpacity;
        // Lifts the reward to make room for the claim button under it.
        reward.SetLocalY(IsClaimable ? 44 : 0);
        earn.Active = Wallet.Of(itemInfor.EarnType) is not null;
        sprEarnSpecial.Active = !earn.Active;
        sprEarnSpecial.SetScale(IsClaimable ? 0.65f : 1);
        sprEarnType.Sprite = sprEarnSpecial.Sprite = GetSprite(itemInfor.EarnType);
        lbEarnValue.Text = $"+{itemInfor.Earn}";
    }
}
