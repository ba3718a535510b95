namespace Tonelane.Services;

/// <summary>The signed-in player and their friends. It backs the save up whenever the application is paused.</summary>
public sealed class CoreUser(ISocialNetwork network, ICloudDatabase database) : Node
{
    /// <summary>Null while nobody is signed in.</summary>
    public UserEntry? user;

    public List<UserEntry> friendList = [];
    public bool loadedFriend;

    public static CoreUser instance => Sole<CoreUser>.Required;

    public bool IsSignedIn => network.Account is not null;

    public ISocialNetwork Network => network;

    public ICloudDatabase Database => database;

    public void InitializeFacebook()
    {
        Log.Info("InitializeFacebook");
        network.Initialize("en_US", OnInitFacebookComplete);
    }

    /// <summary>Does nothing: the network decides who is signed in, when it starts.</summary>
    public void FacebookLogin() { }

    /// <inheritdoc cref="FacebookLogin"/>
    public void AuthStateChanged() { }

    /// <summary>The player and the friends who have a score on a board, best first. Each is given their rank.</summary>
    public List<UserEntry> GetFriendList(string boardId)
    {
        List<UserEntry> board =
        [
            .. friendList.Prepend(user).OfType<UserEntry>()
                .Where(entry => entry.scores.ContainsKey(boardId))
                .OrderByDescending(entry => entry.scores[boardId]),
        ];
        foreach ((int index, UserEntry entry) in board.Index())
            entry.ranks[boardId] = index + 1;
        return board;
    }

    public void ReportScore(int score, string songID) => user?.SaveScores(songID, score, 0);

    /// <summary>Rebuilds the player's scores from the save and sends the whole profile.</summary>
    public void SaveProfile()
    {
        if (user is null)
            return;
        user.scores = [];
        foreach (SongScore result in PlayerData.Instance.ListSongScore.Where(result => result.BestScore > 0))
            user.scores[SongFiles.Stem(result.Path)] = result.BestScore;
        user.scores[UserEntry.TotalBoard] = user.scores.Values.Sum();
        user.SaveProfiles();
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            return;
        Prefs.Save();
        user?.Backup();
    }

    protected override void OnApplicationQuit() => Prefs.Save();

    private void OnInitFacebookComplete()
    {
        Log.Info("OnInitFacebookComplete");
        if (network.Account is not { } account)
            return;
        (user, friendList, loadedFriend) = (account.user, account.friends, true);
        Guard.Try(() => TakeStoredProfile(account.user));
    }

    /// <summary>What earlier launches sent to the database is newer than what the network knows.</summary>
    private void TakeStoredProfile(UserEntry player)
    {
        foreach ((string board, int score) in database.Read<Dictionary<string, int>>(player.profileKey + "/score") ?? [])
            player.scores[board] = Math.Max(score, player.scores.GetValueOrDefault(board));
        player.gameData ??= database.Read<string>(player.profileKey + "/gameData");
        if (database.Read<string>(player.profileKey + "/createdDate") is not null)
            player.createdDate = null;
    }
}
