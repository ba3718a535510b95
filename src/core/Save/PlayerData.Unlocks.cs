/*
 * Records what the player owns and which ball and road are in use. Songs are kept by path, and
 * balls, roads and achievements by id through AddId, which stores a list only when it grows.
 * Unlocking a song also gives it a score record and can open the challenge. Choosing a ball stores
 * its id and loads its pictures into PrefabSupport, as the load of the save does through
 * SetBallTexture.
 */
namespace Tonelane.Core;

public sealed partial class PlayerData
{
    private const int SongsForChallenge = 3;
    private const int BallColors = 4;

    public void UnlockLevel(string path)
    {
        Log.Info("Unlock Level = " + path);
        if (UnlockedLevel.Contains(path))
            return;
        UnlockedLevel.Add(path);
        // A result kept from before is not overwritten. The -1 best score tells a song with no
        // result yet from a played one that scored 0.
        if (FindScore(path) is null)
            SetSongScore(path, 0, 0, -1);
        Prefs.SetList(SaveKey.UnlockedLevel, UnlockedLevel);
        // The achievement's value serves as a flag, so the challenge opens once. Testing for at
        // least three, not exactly three, lets a list that is already longer open it at its next
        // new song.
        if (UnlockedLevel.Count >= SongsForChallenge && AchievementData.GetInt(AchievementType.ACTIVE_CHALLENGE) == 0)
        {
            AchievementData.SetInt(AchievementType.ACTIVE_CHALLENGE, 1);
            // Away from the home screen there is nothing to refresh, and the flag alone is set.
            HomeController.Instance?.LoadChallenge();
        }
    }

    /// <summary>Adds a ball; on the home screen the player is shown it, also when it was owned before.</summary>
    public void UnlockBall(int id)
    {
        AddId("Unlock Ball", SaveKey.UnlockedBall, UnlockedBall, id);
        if (HomeController.Instance is not null)
            UISupport.Instance.ShowReceiveSpecial(Currency.BALL, id);
    }

    /// <inheritdoc cref="UnlockBall"/>
    public void UnlockRoad(int id)
    {
        AddId("Unlock Road", SaveKey.UnlockedRoad, UnlockedRoad, id);
        if (HomeController.Instance is not null)
            UISupport.Instance.ShowReceiveSpecial(Currency.ROAD, id);
    }

    public void UnlockAchievement(int id) => AddId("Unlock Achievement", SaveKey.UnlockedAchievement, UnlockedAchievement, id);

    public void ReceiveAchievement(int id) => AddId("Receive Achievement", SaveKey.ReceivedAchievement, ReceivedAchievement, id);

    /// <summary>
    /// Ids count from 1, so the default is the first ball.
    /// </summary>
    public int GetCurrBall() => Prefs.GetInt(SaveKey.CurrBall, 1);

    public void SetCurrBall(int id)
    {
        Prefs.SetInt(SaveKey.CurrBall, CurrBall = id);
        SetBallTexture(id);
    }

    public int GetCurrRoad() => Prefs.GetInt(SaveKey.CurrRoad, 1);

    public void SetCurrRoad(int id) => Prefs.SetInt(SaveKey.CurrRoad, CurrRoad = id);

    /// <summary>
    /// Loads a ball's pictures. Run colours are told apart by them, so an unknown id gets the first ball's, and so do the
    /// flat pictures when those of the ball cannot be read.
    /// </summary>
    public void SetBallTexture(int id)
    {
        // Picture files count from 0: id 3 looks for ball_2_0 and then loads ball_2_0 to ball_2_3.
        // Id 0 would give -1, which has no pictures, and falls back to 0. CurrBall keeps the id it
        // was given.
        int index = Resources.Has($"Textures/Ball/ball_{id - 1}_0") ? id - 1 : 0;
        PrefabSupport assets = PrefabSupport.Instance;
        assets.ballTextures = Pictures(index, "Ball", "");
        try
        {
            (assets.sprBallF, assets.sprBallL) = (Pictures(index, "BallSprite", "_f"), Pictures(index, "BallSprite", "_l"));
        }
        catch (Exception exception)
        {
            // Both lists are built before either is assigned, so a failure in the second leaves no
            // mixed pair, and the first ball's pictures then replace both.
            Log.Warning(exception.Message);
            (assets.sprBallF, assets.sprBallL) = (Pictures(0, "BallSprite", "_f"), Pictures(0, "BallSprite", "_l"));
        }

        static List<Texture?> Pictures(int index, string folder, string suffix) =>
        [
            .. Enumerable.Range(0, BallColors)
                .Select(color => Resources.Texture($"Textures/{folder}/ball_{index}_{color}{suffix}")),
        ];
    }

    /// <summary>
    /// Changes the caller's own list, which is the live field. Returns false for an id already
    /// owned, without storing.
    /// </summary>
    private static bool AddId(string logName, string key, List<int> ids, int id)
    {
        Log.Info($"{logName} Id: {id}");
        if (ids.Contains(id))
            return false;
        ids.Add(id);
        Prefs.SetList(key, ids);
        return true;
    }
}
