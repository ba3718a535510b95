/*
 * Exercises the leaderboard for a single song and for the total, with and without friends and
 * global ranks. Scores come from the save or from WithFriends, and the board opens either by taps
 * through the achievements window or by Init with a board name. Friend rows are there at once,
 * while global ranks are handed in through globalList or AchievementPreDataDone; before that, a
 * loading mark or a dash can stand in for them.
 */
namespace Tonelane.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public void WithoutASignInTheBoardsShowThePlayersOwnBests()
    {
        using var game = new TestGame().WithThreeSongs(player =>
        {
            player.SetSongScore(RewardScenes.Tutorial, 1, 3, 1200);
            player.SetSongScore("Jingle_Bells.mp3", 0.5f, 1, 300);
        }).AtHome();

        game.Tap("BtnAchievement");
        game.Tap("AchievementUI/BtnRanking");
        // The total adds the bests of both songs, 1200 + 300.
        Assert.Equal("Score : 1500", game.TextOf("YourScore/Value"));
        // With no sign-in there is nothing to wait for, so no loading mark may appear. The header
        // is hidden while the board is open and has to return on closing.
        Assert.False(UISupport.Instance.header.Active || game.Shows("LeaderboardUI/Loading"));
        game.Tap("LeaderboardUI/0.BtnClose");
        Assert.True(UISupport.Instance.header.Active);

        // The score lines are the same words in every language.
        game.Speak(Language.German);
        LeaderboardUI.Instance!.Init("Canon_In_D");
        // The board name is turned into a readable title, and a song without a stored score counts
        // as 0.
        Assert.Equal(("Canon in D", "Score : 0"), (game.TextOf("LeaderboardUI/Title"), game.TextOf("YourScore/Value")));
    }

    [Fact]
    public void TheLinesBesideTheOwnScoreStandWholeWhileTheBoardFadesIn()
    {
        using var game = new TestGame().AtHome();
        LeaderboardUI.Instance!.Init(UserEntry.TotalBoard);
        game.Frames(3);
        // The fade has to be partway, or a line that fades with the board would look the same as
        // one that does not.
        Assert.InRange(LeaderboardUI.Instance.aniFade!.Opacity, 0.05f, 0.95f);

        Image line = LeaderboardUI.Instance.window.Get<Image>("YourScore/Line1");
        float[] alphas = Painted.AlphasOf(game, line);
        Assert.NotEmpty(alphas);
        // The line has an alpha of its own, so the painted value is compared with that and not
        // with 1.
        Assert.All(alphas, alpha => Assert.Equal(line.Color.A, alpha, 1e-4f));
    }

    [Fact]
    public void TheGlobalBoardKeepsItsLoadingMarkOverTheFriendRows()
    {
        using var game = new TestGame().WithFriends(400, 900).AtHome();
        LeaderboardUI.Instance!.Init(UserEntry.TotalBoard);
        game.Wait(0.5f);
        // Two friends and the player make three rows.
        Assert.Equal(3, game.FindAll("LeaderboardObject").Count);

        // The second tap reaches a board that is already global, and it must neither clear the
        // mark nor add rows.
        foreach (int tap in (int[])[1, 2])
        {
            game.Tap("BtnGlobal");
            game.Wait(2);
            Assert.True(game.Shows("LeaderboardUI/Loading"));
            Assert.Equal(3, game.FindAll("LeaderboardObject").Count);
        }

        // What a source of global ranks would hand over is laid out like the friends.
        LeaderboardUI.Instance.globalList = [new() { name = "Far away", ranks = { [UserEntry.TotalBoard] = 1 } }];
        game.Tap("BtnGlobal");
        Assert.Equal("Far away", game.TextOf("LeaderboardObject/Name"));
        Assert.False(game.Shows("LeaderboardUI/Loading"));
        game.Tap("LeaderboardUI/0.BtnClose");
        // Closing drops the list, so ranks from one opening cannot turn up in the next.
        Assert.Null(LeaderboardUI.Instance.globalList);
    }

    [Fact]
    public void FriendsAreRankedWithMedalsAndPictures()
    {
        // The player's own 800 joins the four friends' scores, which makes the player second among
        // them.
        using var game = new TestGame().WithFriends(400, 900, 700, 650).AtHome();
        game.Speak(Language.Russian);
        // Index 1 is the friend with 900 points, so the picture is expected in the top row only.
        CoreUser.instance.friendList[1].photoUrl = Resources.PackageAddress + "Textures/UI/icon_gold.png";

        game.Tap("BtnAchievement");
        Assert.Equal(("-", "2"), (game.TextOf("Ranking/GLOBAL/Value"), game.TextOf("Ranking/FRIENDS/Value")));
        // A rank of 999 is already shown as 999+, and the friends' rank beside it must not change.
        LeaderboardUI.Instance!.AchievementPreDataDone(999);
        Assert.Equal(("999+", "2"), (game.TextOf("Ranking/GLOBAL/Value"), game.TextOf("Ranking/FRIENDS/Value")));
        game.Tap("AchievementUI/BtnRanking");
        game.Tap("BtnGlobal");
        game.Wait(1);
        Assert.False(game.Shows("LeaderboardUI/Loading"));

        // Y grows upwards, so the descending sort lists the rows from top to bottom as the player
        // sees them.
        LeaderboardObject[] rows =
            [.. game.FindAll("LeaderboardObject").Cast<LeaderboardObject>().OrderByDescending(row => row.Position.Y)];
        Assert.Equal(
            ["medal_gold Score: 900", "medal_silver Score: 800", "medal_bronze Score: 700", "4. Score: 650", "5. Score: 400"],
            rows.Select(row => $"{Place(row)} {row.Get<Label>("Score").Text}"));
        Assert.Equal([rows[0]], rows.Where(row => row.Get<Image>("Avatar").Sprite != UISupport.Instance.avatarHolderTex));

        // An active medal image decides the place, which holds for the first three; the other rows
        // show their number as text.
        static string Place(Node row) =>
            row.Get<Image>("Top") is { Active: true } medal ? medal.Sprite!.Name : row.Get<Label>("Id").Text;
    }
}
