/*
 * Pictures the daily gift, mystery boxes, the challenge, the note event, achievements and
 * leaderboards. The tests put the game in a state through the save, the static counters or the
 * current challenge, open or refresh the matching screen, and take a picture after a wait. Within
 * a test the order matters, since a tap needs the button that the step before brought up, and
 * counters are raised just before the screen that should notice them.
 */
namespace Tonelane.Tests;

[Trait("Category", "Tour")]
public sealed class RewardsTour
{
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(1, 1, 4)]
    public void DailyGift(int diamonds, int received, int unlocked)
    {
        // The two numbers go into the save before home opens, and quiet: false is passed because
        // the gift window has to appear there unasked. A new player has received -1 and unlocked
        // 0; the other case has received 1 and unlocked 4, so some gifts are waiting.
        using var game = new TestGame().Diamonds(diamonds).WithSave(player =>
        {
            player.SetIntValue(SaveKey.DailyGiftReceived, received);
            player.SetIntValue(SaveKey.DailyGiftUnlocked, unlocked);
        }).AtHome(quiet: false);
        if (diamonds == 0)
            game.Snap("rewards-daily-first");
        else
            game.SnapReopened("rewards-daily-diamonds", DailyReward.Instance!.Init);
    }

    [Fact]
    public void MysteryBox()
    {
        using var game = new TestGame().AtHome();
        game.EndRun(boxes: 2);
        game.Wait(1);
        game.SnapTranslated("rewards-box-shut");
        game.Tap("BtnOpenNowAds");
        game.Wait(2.5f);
        game.Snap("rewards-box-open");
    }

    [Fact]
    public void Challenge()
    {
        using var game = new TestGame().WithChallenge(cap: 0, earn: 0);
        game.Tap("BtnChallenge");
        game.Wait(0.5f);
        game.SnapTranslated("rewards-challenge-new");
        (GSetting.CurrentChallenge!.Cap, GSetting.CurrentChallenge.Earn) = (3, 1);
        // Changing the challenge's numbers does not redraw the open window, so Init is called
        // again to show 3 and 1.
        ChallengeUI.Instance!.Init();
        game.Wait(1.9f);
        game.Snap("rewards-challenge-won");
    }

    [Fact]
    public void ChallengeAfterARun()
    {
        using var game = new TestGame().WithChallenge(cap: 0, earn: 0);
        game.EndRun(score: 600);
        game.Tap("ChallengeUI/BtnClaim");
        game.Wait(1.2f);
        game.Snap("rewards-challenge-paid");
        game.Wait(2);
        game.Snap("rewards-challenge-top-prize");
    }

    [Fact]
    public void NoteEvent()
    {
        using var game = new TestGame().WithEvent(notes: 4).AtHome();
        // The callback must leave a newly opened popup each time it runs, so it first destroys the
        // one that may be open; the null check covers a run when there is none.
        game.SnapReopened("rewards-event", () =>
        {
            NoteEventUI.instance?.Destroy();
            UISupport.Instance.ShowPopup(UISupport.POPUP_NOTE_EVENT_UI, 0);
        });
        game.Tap("NoteEventUI/0.BtnClose");
        UISupport.Instance.ShowPopup(UISupport.POPUP_NOTE_EVENT_TRY, 0);
        game.Wait(1);
        game.SnapTranslated("rewards-event-try");
        // Both counters are set while the try popup is still open, so the event window that
        // BtnJoinEvent leads to is already at its goal.
        AchievementData.SetInt(AchievementType.NOTE_EVENT, 60);
        AchievementData.SetInt(AchievementType.NOTE_EVENT_EARN, 1);
        game.Tap("BtnJoinEvent");
        game.Wait(1.2f);
        game.Snap("rewards-event-reached");
        game.Tap("NoteEventUI/BtnClaim");
        game.Wait(2);
        game.Snap("rewards-event-won");
    }

    [Fact]
    public void Achievements()
    {
        using var game = new TestGame().Diamonds(1).AtHome();
        AchievementData.SetInt(AchievementType.TWO_STAR_JINGLE_BELL, 1);
        game.Wait(0.5f);
        game.SnapTranslated("rewards-toast");
        game.Tap("AchievementNotice/BtnClaim");
        game.Wait(0.5f);
        // Two counters change with no wait between them, so that their notices come up together as
        // a batch.
        AchievementData.SetInt(AchievementType.GET_SCORE, 1230);
        AchievementData.SetInt(AchievementType.THREE_STAR, 5);
        game.Wait(0.5f);
        game.Snap("rewards-toast-batch");
        game.Tap("AchievementNotice/BtnClaim");
        game.Tap("ACHI_2/BtnClaim");
        game.Wait(1.5f);
        // Scrolls in steps of 1180, to 0, 1180, 2360, 3540 and 4720, so that the pictures together
        // go down the list.
        for (int page = 0; page < 5; page++)
        {
            game.Find<ScrollView>("AchievementUI/List").ScrollTo(page * 1180);
            game.SnapTranslated($"rewards-achievements-{page}");
        }
        game.SnapReopened("rewards-board-empty", () => LeaderboardUI.Instance!.Init(UserEntry.TotalBoard));
        LeaderboardUI.Instance!.Init("Mountain_King");
        game.Wait(0.5f);
        game.Snap("rewards-board-song");
    }

    [Fact]
    public void Friends()
    {
        // Six friends with falling scores are set up before home, giving both the ranks in the
        // achievements window and the friends board something to order.
        using var game = new TestGame().WithFriends(900, 700, 650, 400, 320, 90).AtHome();
        game.Tap("BtnAchievement");
        game.Wait(0.5f);
        game.Snap("rewards-achievements-ranks");
        game.Tap("AchievementUI/BtnRanking");
        game.Wait(1);
        game.Snap("rewards-board-friends");
    }
}
