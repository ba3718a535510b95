/*
 * Pictures the splash, first dark and then lit, and the notice after a content server has kept the
 * game waiting; the 61 second wait is there to outlast the timer.
 */
namespace Tonelane.Tests;

[Trait("Category", "Tour")]
public sealed class StartupTour : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Splash()
    {
        game.Loaded().Snap("startup");
        game.Until(() => game.Shows("InitController/Loading"));
        game.Snap("startup-lit");
    }

    [Fact]
    public void ContentServerOutOfTime()
    {
        game.Setting("isUseContentTool", true).Setting("isContentTimerCount", true).Launch().Wait(61);
        game.Snap("startup-timeout");
    }
}
