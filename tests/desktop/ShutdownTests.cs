/*
 * Sends the real program a termination signal during its first launch and expects exit code 0, no
 * errors and a save with the starting 150 gold.
 */
namespace Tonelane.Tests;

public sealed class ShutdownTests : WithDataFolder
{
    [Fact]
    public void ASystemShutdownIsAnOrderlyQuit()
    {
        using var game = new RealGame(folder);
        game.WaitFor("First Load Player Data");
        game.Terminate();
        Assert.Equal(0, game.WaitForExit(() => { }));
        Assert.Equal("", game.Errors);
        Assert.Equal(150, new Preferences(Path.Combine(folder, "prefs.json")).GetInt(SaveKey.Gold));
    }
}
