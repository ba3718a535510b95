/*
 * Answers the buttons of the home screen and keeps its reminders up to date. WireButtons attaches
 * the handlers, which report the click or play its sound and then open a popup or shop.
 * RemindOfClaims and CountSaleDown add up frame time in their own timers, so they have to be
 * called once per step. The claim reminder depends on a flag that CheckHasAchivementClaim sets,
 * while the sale countdown ends by hiding its own button.
 */
namespace Tonelane.Screens;

// The buttons above the song list, and their reminders.
public sealed partial class HomeController
{
    private const float achievementClaimMaxTimer = 3;
    private const float ReminderShakeTime = 0.5f;

    private bool hasAchievementClaim;
    /// <summary>
    /// Starts full, so the first claim found is announced at once and not after three seconds.
    /// </summary>
    private float achievementClaimTimer = achievementClaimMaxTimer;
    private float saleTimer;

    /// <summary>
    /// Compares unlocked with received achievements and stores the answer for RemindOfClaims. Call
    /// it again when either list changes, or the dot and the reminder keep the old state.
    /// </summary>
    public void CheckHasAchivementClaim()
    {
        hasAchievementClaim = PlayerData.Instance.UnlockedAchievement.Except(PlayerData.Instance.ReceivedAchievement).Any();
        achievementClaimDot.Active = hasAchievementClaim;
    }

    public void ShowHasAchievementClaim()
    {
        PlayerData player = PlayerData.Instance;
        // The difference is the number waiting as long as received achievements are also in the
        // unlocked list: 5 unlocked and 3 received show 2.
        achievementCount.Text = $"{player.UnlockedAchievement.Count - player.ReceivedAchievement.Count}";
        Shake(btnAchievement, ReminderShakeTime);
    }

    public void Shake(Node transform, float timer) => Run(Animate.Shake(transform, timer));

    /// <summary>Signed in or not, the player sees the same buttons; only the picture is fetched.</summary>
    public void CheckLoggedIn()
    {
        (objHead.Active, objHeadLoggedIn.Active) = (true, false);
        if (GSetting.IsActiveFacebook && CoreUser.instance is { IsSignedIn: true, user: { } user })
            ShowLoggedInPlayerInfor(user);
    }

    public void ShowLoggedInPlayerInfor(UserEntry user) => Run(LoadAvatar(user.photoUrl));

    private static void BtnFreeItem_Click()
    {
        Feedback.Click("home_free_item");
        PremiumShop.Instance.Init(ShopType.FREE, Currency.NONE);
    }

    private static void BtnAchievement_Click()
    {
        Feedback.Click("home_achievement");
        AchievementUI.Instance?.Init();
    }

    private static void BtnChallenge_Click()
    {
        AnalyticHelper.ChallengeClick();
        Feedback.Click("home_challenge");
        ChallengeUI.Instance?.Init();
    }

    private static void BtnNoteEvent_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        UISupport.Instance.ShowPopup("NoteEventUI", 0);
    }

    private static void BtnSale_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        if (GSetting.saleType == SaleType.SPECIAL_OFFER)
            AnalyticHelper.BtnSpecialOffer();
        else
            AnalyticHelper.BtnGlobalSale();
        SaleShop.Instance?.Init();
    }

    private void WireButtons()
    {
        btnPlay.Clicked += BtnPlay_Click;
        btnFreeItem.Clicked += BtnFreeItem_Click;
        btnAchievement.Clicked += BtnAchievement_Click;
        // The wide button and the disc share one handler, because ArrangeHead shows one or the
        // other for the same action.
        btnLetgo.Clicked += BtnLetgo_Click;
        btnCD.Clicked += BtnLetgo_Click;
        btnChallenge.Clicked += BtnChallenge_Click;
        btnNoteEvent.Clicked += BtnNoteEvent_Click;
        btnSale.Clicked += BtnSale_Click;
        btnHome.Clicked += BtnHome_Click;
        btnShop.Clicked += BtnShop_Click;
        btnSettings.Clicked += BtnSettings_Click;
    }

    private void RemindOfClaims()
    {
        // The timer is advanced inside the condition, after the flag, so it stands still while
        // nothing waits to be claimed.
        if (!hasAchievementClaim || (achievementClaimTimer += Time.Delta) < achievementClaimMaxTimer)
            return;
        achievementClaimTimer = 0;
        ShowHasAchievementClaim();
    }

    private void CountSaleDown()
    {
        if (!btnSale.Active || GSetting.saleItem is null || (saleTimer += Time.Delta) < 1)
            return;
        saleTimer = 0;
        string left = PlayerData.Instance.GetSaleTimeString(false);
        // Hiding the button also ends the countdown, since the check above returns early for an
        // inactive button.
        if (left == Sales.TimeUp)
            btnSale.Active = false;
        else
            lbSaleTime.Text = left;
    }

    private IEnumerator LoadAvatar(string address)
    {
        var request = WebRequest.Get(address);
        yield return request;
        Log.Info(request.Error ?? "LoadAvatar");
        // A failed request, or bytes that give no texture, leaves the present picture in place.
        if (request.Error is null)
            sprAvatar.Sprite = Texture.FromBytes(address, request.Bytes) ?? sprAvatar.Sprite;
    }
}
