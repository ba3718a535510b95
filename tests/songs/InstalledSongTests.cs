/*
 * Checks what the player is told when the first song is damaged. Damage in the installation gives
 * INSTALL_DAMAGED on both loads, while a damaged copy in the game's own folder gives READ_ERROR
 * once and the next load succeeds.
 */
using static Tonelane.Tests.SongSteps;

namespace Tonelane.Tests;

public sealed class InstalledSongTests
{
    private const string First = "Ode_To_Joy";

    [Theory]
    [InlineData(".mp3")]
    [InlineData(".bin")]
    public void AFirstSongThatShipsDamagedIsToldAsADamagedInstallationEachTime(string extension)
    {
        using var installation = new DamagedInstallation($"data/Songs/{First}{extension}", bytes => new byte[bytes.Length]);
        using TestGame game = new TestGame { Shipped = installation.Data }.AtHome();
        // The second pass shows that the first attempt leaves nothing behind that changes the
        // notice.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            game.Load(First + ".mp3");
            game.LeaveByNotice("INSTALL_DAMAGED");
        }
    }

    [Fact]
    public void ADamagedCacheOfTheFirstSongIsFetchedAgainFromTheInstallation()
    {
        using TestGame game = new TestGame().AtHome();
        game.Load(First + ".mp3");
        File.WriteAllBytes(game.FileIn($"Songs/{First}.bin"), [1, 2, 3]);

        game.Load(First + ".mp3");
        game.LeaveByNotice("READ_ERROR");
        game.Load(First + ".mp3");
        Assert.Null(Notice);
    }
}
