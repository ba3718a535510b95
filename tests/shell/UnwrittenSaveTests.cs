/*
 * Checks what the player is told when the save cannot be written, at home and during a run.
 * BlockWrites stands in the way of the next write, a change of gold sets one off, and Notice reads
 * the message on show. Deleting the obstacle lets a later retry succeed, which also arms the
 * notice again.
 */
using System.Text.Json.Nodes;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class UnwrittenSaveTests : IDisposable
{
    private readonly TestGame game = new();

    private string SaveFile => Path.Combine(game.Folder, "prefs.json");

    private static string? Notice => NoticeMessage.instance?.lbMessage.Text;

    private static string Trouble => LocalizationManager.GetString(UISupport.SaveUnwrittenNotice);

    public void Dispose() => game.Dispose();

    // A folder where the draft of the next write would go makes every write fail, as a full disk does.
    private DirectoryInfo BlockWrites() => Directory.CreateDirectory(SaveFile + ".tmp");

    /// <summary>
    /// Reads the file itself, as the player data in memory would show the new amount even when
    /// nothing was written.
    /// </summary>
    private int StoredGold() => JsonNode.Parse(File.ReadAllText(SaveFile))![SaveKey.Gold]!.GetValue<int>();

    [Fact]
    public void AtHomeTheFirstFailedWriteIsToldOnceAndAgainOnlyAfterAWriteHasSucceeded()
    {
        game.AtHome();
        DirectoryInfo obstacle = BlockWrites();
        Player.SetIntValue(SaveKey.Gold, 1234);
        game.Wait(0.5f);
        Assert.Equal(Trouble, Notice);
        game.Tap("NoticeMessage/BtnOk");

        // The retries that fail too are not told, and the first that succeeds holds what changed meanwhile.
        Player.SetIntValue(SaveKey.Diamond, 55);
        // Long enough for retries to fail while the obstacle is still there; none may bring the
        // notice back.
        game.Wait(11);
        Assert.Null(Notice);
        obstacle.Delete();
        // Long enough for the next retry, which needs no further change to set it off.
        game.Wait(5.5f);
        Assert.Equal((1234, 55), (StoredGold(), new Preferences(SaveFile).GetInt(SaveKey.Diamond)));
        Assert.Null(Notice);

        BlockWrites();
        Player.SetIntValue(SaveKey.Gold, 99);
        game.Wait(0.5f);
        Assert.Equal(Trouble, Notice);
    }

    [Fact]
    public void DuringARunTheFailedWriteWaitsForTheResults()
    {
        game.AtHome();
        game.StartRun();
        game.PlayTo(2).Pause();
        BlockWrites();
        Player.SetIntValue(SaveKey.Gold, 1234);
        // Even a paused run holds the notice back.
        game.Wait(6);
        Assert.Null(Notice);

        game.Tap("PauseGame/BtnResume");
        game.PlayTo(4);
        Assert.Null(Notice);
        game.EndRun(isWin: false, score: 10);
        // The notice held since the pause must come up within 2 seconds of the run's end.
        game.Until(() => Notice is not null, limit: 2);
        Assert.Equal(Trouble, Notice);
    }
}
