/*
 * Opens the achievements screen, fills its list from GSetting.ListAchievement and shows a card
 * that depends on whether a user is signed in. OnCreate claims the Instance slot, pools rows and
 * connects the buttons; Init then runs for each opening. After a claim the row calls back into
 * LoadContent and MoveToFirstClaim, in that order. Closing returns the rows to the pool.
 */
namespace Tonelane.Economy;

/// <summary>The list of achievements, under the player's ranks or an invitation to sign in.</summary>
public sealed partial class AchievementUI : SettingUI
{
    private const float Pitch = AchievementObject.Height + 20;
    private const float ScrollTime = 0.5f;
    private const int PooledRows = 10;
    private const string UnknownRank = "-";

    private readonly Template<AchievementObject> rowTemplate = new(() => new AchievementObject());
    private readonly List<AchievementObject> allItems = [];
    private readonly SnowPause snow = new();
    /// <summary>
    /// Stays true until a claimable row is first scrolled to, which need not happen on the first
    /// opening.
    /// </summary>
    private bool isFirstLoad = true;

    public static AchievementUI? Instance => Sole<AchievementUI>.Current;

    /// <summary>Where the claimable rows stand in the list, from the first.</summary>
    public List<int> claimList => [.. allItems.Where(row => row.IsClaimable).Select(row => (int)row.AnchoredPosition.Y)];

    public void Init()
    {
        // IsOpen is read before ShowUI, because Init can also be called while the screen is open.
        snow.Begin(IsOpen);
        ShowUI();
        LoadContent(true);
        btnRanking.Active = LeaderboardUI.Instance is not null;
        UserEntry? user = CoreUser.instance.IsSignedIn ? CoreUser.instance.user : null;
        objRanking.Active = user is not null;
        objSignIn.Active = user is null;
        if (user is null)
            ShowSignInReward();
        else
            ShowRanking(user);
    }

    public void LoadContent(bool isFirstTime)
    {
        float height = Pitch * GSetting.ListAchievement.Count;
        list.ContentHeight = height;
        allItems.RecycleAll();
        foreach ((int index, Achievement achievement) in GSetting.ListAchievement.Index())
        {
            AchievementObject row = rowTemplate.Spawn(list.Content);
            // Counts upwards from the content's centre. With 20 rows the height is 4300 and the
            // first row stands at 2052.5, its upper edge on the content's; each next one is 215
            // lower.
            row.At(0, (height - AchievementObject.Height) / 2 - Pitch * index);
            row.itemInfor = achievement;
            row.Init();
            allItems.Add(row);
        }
        if (!isFirstTime)
            return;
        list.ScrollTo(0);
        MoveToFirstClaim(true);
    }

    /// <summary>Brings the first claimable row to the view's lower edge; the first time, one row further in.</summary>
    public void MoveToFirstClaim(bool isDirectSet)
    {
        // With nothing to claim, the scroll position and isFirstLoad stay as they are.
        if (claimList is not [int y, ..])
            return;
        float depth = list.ContentHeight / 2 - y;
        // With 20 rows, the tenth is at 117.5, cut to 117, so depth is 2033. A view 1030 high
        // gives 1003, with the row's centre on the lower edge, and 1198 the first time. Math.Max
        // turns a negative offset, from a row near the top, into 0.
        float target = Math.Max(0, depth - list.Viewport.Size.Y + (isFirstLoad ? AchievementObject.Height : 0));
        float start = list.Offset;
        isFirstLoad = false;
        // Ends an earlier scroll that would pull against the new one. The tween runs on the list,
        // so stopping it leaves this screen's own routines alone.
        list.StopRoutines();
        list.Run(Tween.Over(isDirectSet ? 0 : ScrollTime, t => list.ScrollTo(Maths.Lerp(start, target, t))));
    }

    /// <param name="strs">The global rank and the rank among friends.</param>
    public void OnLoadRankingDone(string[] strs) => (lbRankGlobal.Text, lbRankFriend.Text) = (strs[0], strs[1]);

    public void BtnCloseSub_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        snow.End();
        allItems.RecycleAll();
        objRanking.Active = false;
        Close();
    }

    protected override void OnCreate()
    {
        Sole.Claim(this);
        SettingWindow();
        rowTemplate.CreatePool(PooledRows);
        btnCloseSub.Clicked += BtnCloseSub_Click;
        btnRanking.Clicked += () => LeaderboardUI.Instance?.Init(UserEntry.TotalBoard);
        btnFacebookLogin.Clicked += SignIn;
    }

    private static void SignIn()
    {
        AnalyticHelper.Button_Click("song_facebook_login");
        CoreUser.instance.FacebookLogin();
        if (!CoreUser.instance.IsSignedIn)
            UISupport.Instance.ShowNoticeMessage(NoticeMessageId.NOT_AVAIABLE);
    }

    private void ShowSignInReward()
    {
        // An empty list falls back to a reward of 5 diamonds.
        Achievement first = GSetting.ListAchievement.FirstOrDefault() ?? new() { EarnType = Currency.DIAMOND, Earn = 5 };
        lbSignInReward.Text = $"+{first.Earn}";
        sprSignInReward.Sprite = Wallet.Of(first.EarnType)?.Icon ?? sprSignInReward.Sprite;
    }

    private void ShowRanking(UserEntry user)
    {
        lbName.Text = user.name;
        Run(sprAvatar.Load(user.photoUrl));
        LeaderboardUI.Instance?.AchievementPreLoad();

        // No global ranking is ever fetched; the place among friends follows from the scores that came with them.
        CoreUser.instance.GetFriendList(UserEntry.TotalBoard);
        OnLoadRankingDone([UnknownRank, user.ranks.TryGetValue(UserEntry.TotalBoard, out long rank) ? $"{rank}" : UnknownRank]);
    }
}
