/*
 * Checks how the game's picture is fitted into a window and how window points map back to the
 * screen, then minimises the real window and follows pause and resume in the log.
 */
using Tonelane.Desktop;

namespace Tonelane.Tests;

public sealed class WindowTests : WithDataFolder
{
    /// <summary>
    /// The picture keeps 9:16. A 900 × 700 window gives 700 × 9 / 16 = 393.75, rounded to 394, and
    /// bars of (900 - 394) / 2 = 253.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(900, 700, 253, 0, 394, 700)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(2160, 3840, 0, 0, 2160, 3840)]
    public void TheGameIsLetterboxedAndThePointerFindsItsPlaceInIt(int width, int height, int x, int y, int shown, int high)
    {
        Viewport viewport = Viewport.Within(width, height);
        Assert.Equal(new Viewport(x, y, shown, high), viewport);
        AssertNear(Screen.Size / 2, viewport.ToScreen(new Vector2(width, height) / 2));
        // Window y grows downwards and screen y upwards, so the top left corner is at full screen
        // height.
        AssertNear(new(0, Screen.Height), viewport.ToScreen(new(x, y)));
        AssertNear(new(Screen.Width, 0), viewport.ToScreen(new(x + shown, y + high)));
        Assert.Equal(viewport, viewport.Part(Screen.Bounds));
    }

    [Fact]
    public void MinimisingStopsTheGameUntilItsWindowIsBack()
    {
        using var game = new RealGame(folder);
        game.WaitFor("First Load Player Data");
        game.Minimise(true);
        game.WaitFor("Application paused");
        game.Minimise(false);
        game.WaitFor("Application resumed");
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 3, $"{actual} is not near {expected}");
}
