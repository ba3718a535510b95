namespace Tonelane.Services;

/// <summary>A player's profile and best scores, and the places that they take in the cloud database.</summary>
public sealed class UserEntry
{
    public const string TotalBoard = "Total";

    /// <summary>The identifier in the cloud database.</summary>
    public string? auId;

    /// <summary>The identifier in the social network.</summary>
    public string? fbId;

    public string name = "";
    public string photoUrl = "";

    /// <summary>By board: a song's path without ".mp3", or <see cref="TotalBoard"/>.</summary>
    public Dictionary<string, int> scores = [];

    /// <summary>Places from 1, by board, as of the last <see cref="CoreUser.GetFriendList"/>.</summary>
    public Dictionary<string, long> ranks = [];

    /// <summary>A backup that can be restored.</summary>
    public string? gameData;

    /// <summary>Sent with the next backup, and only with that.</summary>
    public string? createdDate;

    public string? lastDate;
    public string? lang;
    public string? version;

    /// <summary>The profile's path in the database.</summary>
    public string? profileKey;

    public static string GetGameData() => SaveBackup.Take();

    public void SaveScores(string boardId, int score, int total)
    {
        (scores[boardId], scores[TotalBoard]) = (score, total);
        CoreUser.instance.Database.Update(new Dictionary<string, object>
        {
            [BoardPath(boardId)] = score,
            [BoardPath(TotalBoard)] = total,
            [$"{profileKey}/score/{boardId}"] = score,
            [$"{profileKey}/score/{TotalBoard}"] = total,
        });
    }

    public void SaveProfiles()
    {
        Log.Info("SaveProfiles");
        if (string.IsNullOrEmpty(auId))
            return;
        var values = new Dictionary<string, object> { [profileKey + "/name"] = name };
        if (!string.IsNullOrEmpty(fbId))
            (values[profileKey + "/fbId"], values["/Links/" + fbId]) = (fbId, auId);
        foreach ((string board, int score) in scores)
            values[BoardPath(board)] = score;
        values[profileKey + "/score"] = new Dictionary<string, int>(scores);
        CoreUser.instance.Database.Update(values);
    }

    public void Backup()
    {
        var values = new Dictionary<string, object>
        {
            [profileKey + "/gameData"] = GetGameData(),
            [profileKey + "/lastDate"] = Device.Now.ToString("yyyy-MM-dd hh:mm:ss"),
            [profileKey + "/version"] = TonelaneGame.Version,
        };
        if (!string.IsNullOrEmpty(createdDate))
            values[profileKey + "/createdDate"] = createdDate;
        createdDate = null;
        CoreUser.instance.Database.Update(values);
    }

    /// <summary>Lays <see cref="gameData"/> over the save: all of it or, when it cannot be used, none.</summary>
    public void RestoreGameData()
    {
        if (!string.IsNullOrEmpty(gameData))
            SaveBackup.Restore(gameData);
    }

    private string BoardPath(string boardId) => $"/LeaderBoards/{boardId}/{auId}";
}
