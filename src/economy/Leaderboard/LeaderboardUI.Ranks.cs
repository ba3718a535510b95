namespace Tonelane.Economy;

// The ranks in the header of the achievements screen, and what a source of global ranks would call.
public sealed partial class LeaderboardUI
{
    private const int SamplePlayers = 10;

    public static void HandleError(string error) => Log.Info(error);

    public void AchievementPreLoad()
    {
        selectedBoardId = UserEntry.TotalBoard;
        globalList = [];
        ShowLoading(true);
        Log.Info("AchievementPreLoad 1");
    }

    /// <param name="_rank">The global rank to report when the global list does not hold the player.</param>
    public void AchievementPreDataDone(long _rank)
    {
        Log.Info("AchievementPreLoad 5");
        if (CoreUser.instance.user is not { } user)
            return;
        long rank = globalList?.Find(entry => entry.auId == user.auId)?.ranks.GetValueOrDefault(selectedBoardId, _rank) ?? _rank;
        friendList = CoreUser.instance.GetFriendList(selectedBoardId);
        AchievementUI.Instance?.OnLoadRankingDone(
        [
            rank == maximumRankLoaded ? $"{rank}+" : $"{rank}",
            user.ranks.TryGetValue(selectedBoardId, out long amongFriends) ? $"{amongFriends}" : "-",
        ]);
    }

    public void CreateTestData() => friendList =
    [
        .. Enumerable.Range(0, SamplePlayers).Select(number => new UserEntry
        {
            name = "User " + number,
            photoUrl = Resources.PackageAddress + "Textures/UI/avatar_holder.png",
        }),
    ];
}
