/*
 * Checks the screenshots that sharing writes into the game's folder, and what follows when no
 * capture can be made. Machine.Capture holds the bytes that a capture yields, and null makes it
 * fail. Each test starts on the home screen with its own game.
 */
namespace Tonelane.Tests;

public sealed class SharingTests : IDisposable
{
    private readonly TestGame game = new TestGame().AtHome();

    /// <summary>
    /// Reads the folder anew at each use, so it shows the files of that moment.
    /// </summary>
    private IEnumerable<string?> Captures => Directory.GetFiles(game.Folder, "*.png").Select(Path.GetFileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyACaptureThatExistsCountsAsAShare()
    {
        game.EnterSong().Die();
        Share();
        Share();
        Assert.Equal(game.Machine.Capture, File.ReadAllBytes(game.FileIn("screenshot.png")));
        Assert.EndsWith(game.FileIn("screenshot.png"), game.TextOf("Hint/Text"));

        game.Machine.Capture = null;
        Share();

        Assert.False(game.Shows("Hint/Plate"));
        Assert.Equal(2, AchievementData.GetInt(AchievementType.SHARE_SONG));
        // The failed share must also leave no file from the two before it, which could pass for a
        // new capture.
        Assert.Empty(Captures);

        void Share()
        {
            game.Tap("BtnShare");
            game.Wait(0.2f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShareRoutineEndsWhetherOrNotTheCaptureWorks(bool works)
    {
        game.Machine.Capture = works ? game.Machine.Capture : null;

        UISupport.Instance.ShareScreenShot();
        game.Wait(2);

        Assert.False(UISupport.Instance.isProcessing);
        const string Shared = "Share: Share your new score | Can you beat my score? | image/jpeg | file://";
        Assert.Equal(works, game.Logged.Contains(Shared + game.FileIn("screenshot.png")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimeStampKeepsItsColonsUnlessTheNameIsRefused(bool isRefused)
    {
        const string Name = "10-03-2026_15:04:05_screenshot.png";
        // Windows refuses colons in file names by itself. Elsewhere a folder of the same name
        // blocks the file, which leads to the same fallback name with hyphens.
        if (isRefused && !OperatingSystem.IsWindows())
            Directory.CreateDirectory(game.FileIn(Name));
        game.Machine.Now = new DateTime(2026, 3, 10, 15, 4, 5);
        ScreenShot camera = Scenes.Add(new ScreenShot());

        camera.Screenshot();
        game.Frames();
        Assert.Equal([isRefused || OperatingSystem.IsWindows() ? Name.Replace(':', '-') : Name], Captures);

        camera.Clear_SavedScreenShots();
        Assert.Empty(Captures);
    }
}
