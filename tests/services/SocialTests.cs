/*
 * Checks the signed-in profile, the scores and friends that go with it, and the backup of the save
 * to the cloud and back. SignIn writes a profile file and launches the game, which reads it into
 * CoreUser.instance. Scores and pauses then write to a local file that stands for the cloud
 * database, and Cloud parses it afresh at each read.
 */
using System.Text.Json.Nodes;

namespace Tonelane.Tests;

public sealed class SocialTests : IDisposable
{
    private const string Profile = """
        {
          "user": { "auId": "me", "fbId": "f1", "name": "Ada", "profileKey": "/Users/me", "createdDate": "2026-01-02" },
          "friends": [
            { "name": "Bo", "scores": { "abc": 500 } },
            { "name": "Cy", "scores": { "abc": 900 } },
            { "name": "Di" }
          ]
        }
        """;

    private readonly TestGame game = new();

    /// <summary>
    /// Usable only after a sign-in that worked, as user may be null otherwise.
    /// </summary>
    private static UserEntry User => CoreUser.instance.user!;

    private JsonNode Cloud => JsonNode.Parse(File.ReadAllText(game.FileIn(CloudFile.FileName)))!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The JSON is cut off, has no user, has null for the scores or has null for a friend. One bad
    /// part rejects the whole profile.
    /// </summary>
    [Theory]
    [InlineData("{ \"user\": ")]
    [InlineData("{}")]
    [InlineData("{ \"user\": { \"scores\": null } }")]
    [InlineData("{ \"user\": {}, \"friends\": [null] }")]
    public void AMalformedProfileSignsNobodyIn(string profile)
    {
        SignIn(profile);
        // For a signed-in user a pause writes the backup, so the missing cloud file shows that
        // nobody is.
        game.Runtime.IsPaused = true;

        Assert.False(CoreUser.instance.IsSignedIn);
        Assert.Contains(game.Logged, entry => entry.StartsWith(ProfileFile.FileName));
        Assert.False(File.Exists(game.FileIn(CloudFile.FileName)));
    }

    [Fact]
    public void AScoreReachesTheDatabaseAndRanksAmongFriendsAfterARestart()
    {
        SignIn();
        User.SaveScores("abc", 700, 1200);
        game.Loaded();

        // Ranks follow the score: 900, 700, 500. Di has no score for this song and is left out.
        Assert.Equal(
            [("Cy", 1), ("Ada", 2), ("Bo", 3)],
            CoreUser.instance.GetFriendList("abc").Select(entry => (entry.name, entry.ranks["abc"])));
        Assert.Empty(CoreUser.instance.GetFriendList("other"));
        Assert.Equal(
            """{"LeaderBoards":{"abc":{"me":700},"Total":{"me":1200}},"Users":{"me":{"score":{"abc":700,"Total":1200}}}}""",
            Cloud.ToJsonString());
    }

    [Fact]
    public void TheProfileIsRebuiltFromTheSave()
    {
        SignIn();
        // The score of -1 is left out, which leaves 40 + 2 = 42 as the total. Keys lose the .mp3
        // ending.
        TestGame.Player.ListSongScore = [new("a.mp3", 1, 3, 40), new("b.mp3", 0, 0, -1), new("c.mp3", 1, 1, 2)];

        CoreUser.instance.SaveProfile();

        Assert.Equal("""{"name":"Ada","fbId":"f1","score":{"a":40,"c":2,"Total":42}}""", Cloud["Users"]!["me"]!.ToJsonString());
        Assert.Equal(("me", 42), ((string?)Cloud["Links"]!["f1"], (int)Cloud["LeaderBoards"]!["Total"]!["me"]!));
    }

    [Fact]
    public void APauseBacksUpASaveThatRestoresIntoAFreshOne()
    {
        SignIn();
        TestGame.Player.SetIntValue(SaveKey.Gold, 4321);
        TestGame.Player.UnlockLevel("Can_Can.mp3");
        TestGame.Player.SetSongScore("Can_Can.mp3", 0.5f, 2, 777);
        AchievementData.SetInt(AchievementType.SHARE_SONG, 6);
        // An afternoon hour shows the date's format: 15:04:05 is stored as 03:04:05, on a 12-hour
        // clock.
        game.Machine.Now = game.Machine.Now.Date + new TimeSpan(15, 4, 5);
        game.Runtime.IsPaused = true;
        string backup = UserEntry.GetGameData();
        JsonNode stored = Cloud["Users"]!["me"]!;
        Assert.Equal(("2026-03-10 03:04:05", "2026-01-02"), ((string?)stored["lastDate"], (string?)stored["createdDate"]));

        game.EditSave(save => save.DeleteAll()).Loaded();
        // Makes sure that the wipe took effect, without which the restore would prove nothing.
        Assert.NotEqual(4321, TestGame.Player.Gold);
        User.RestoreGameData();
        Assert.Equal(backup, UserEntry.GetGameData());

        // Another launch shows that the restored values were saved and not just held in memory.
        game.Loaded();
        Assert.Equal((4321, 777), (TestGame.Player.Gold, TestGame.Player.GetSongBestScore("Can_Can.mp3")));
        Assert.Equal(6, AchievementData.GetInt(AchievementType.SHARE_SONG));
        Assert.Null(User.createdDate);
    }

    /// <summary>
    /// The readable cases each carry a valid PlayerGold of 9, so a restore that stopped halfway
    /// would show in the gold.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{ "PlayerGold": 9, "UnlockedBall": "1|two", "AchievementValue": [{ "type": "SHARE_SONG", "value": "5" }] }""")]
    [InlineData("""{ "PlayerGold": 9, "SongScore": "a.mp3,1", "UnlockedLevel": "a.mp3" }""")]
    [InlineData("""{ "PlayerGold": 9, "AchievementValue": [{ "type": "NO_SUCH", "value": "5" }] }""")]
    // The migration would take such a save for one of the first, and put their empty score list in place of its own.
    [InlineData("""{ "PlayerGold": 9, "PlayerDataVersion": -2 }""")]
    public void ARestoreThatCannotCompleteChangesNothing(string backup)
    {
        SignIn();
        var before = State();

        User.gameData = backup;
        User.RestoreGameData();

        Assert.Equal(before, State());

        // Joins the list into a string, because tuples compare a list by reference and not by
        // content.
        static (string, int, string) State() =>
            (UserEntry.GetGameData(), TestGame.Player.Gold, string.Join('|', TestGame.Player.UnlockedLevel));
    }

    [Fact]
    public void ARestoreIsNotUndoneByAKeyThatTheSavesLoadDoesNotNeed()
    {
        SignIn();
        // LastLoginDay is no date, but the gold and the levels must stay restored all the same.
        User.gameData = """{ "PlayerGold": 9, "UnlockedLevel": "a.mp3", "LastLoginDay": "soon" }""";
        User.RestoreGameData();
        Assert.Equal((9, "a.mp3"), (TestGame.Player.Gold, string.Join('|', TestGame.Player.UnlockedLevel)));
    }

    private void SignIn(string profile = Profile)
    {
        // The file must be in place before Loaded, which reads the profile as the game starts.
        File.WriteAllText(game.FileIn(ProfileFile.FileName), profile);
        game.WithSave().Loaded();
    }
}
