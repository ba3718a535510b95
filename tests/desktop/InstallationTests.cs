/*
 * Damages one shipped list in a copy of the installation and expects the first start to end with
 * exit code 1 and one sentence that names the file, leaving no damaged list in the data folder.
 */
namespace Tonelane.Tests;

public sealed class InstallationTests : WithDataFolder
{
    [Theory]
    [InlineData("songconfig_coins.csv")]
    [InlineData("shopconfig_coins.csv")]
    [InlineData("achievementconfig_coins.csv")]
    public void ADamagedShippedListEndsTheFirstStartWithOneSentence(string list)
    {
        string file = "data/Texts/" + list;
        // The commas limit the swap to whole cells, so names that merely contain GOLD stay intact.
        using var installation = new DamagedInstallation(file, (string text) => text.Replace(",GOLD,", ",GOLX,"));
        using (var game = RealGame.Of(installation, folder))
        {
            Assert.Equal(1, game.WaitForExit(() => { }));
            string sentence = Assert.Single(game.Errors.TrimEnd().Split('\n'));
            Assert.Contains($"'{installation.PathOf(file)}'", sentence);
            Assert.Contains("reinstalling", sentence);
        }

        // Once the program has been installed again, nothing of the damage is left in the player's folder.
        Assert.DoesNotContain(Directory.GetFiles(folder, "*.csv"), each => File.ReadAllText(each).Contains("GOLX"));
    }
}
