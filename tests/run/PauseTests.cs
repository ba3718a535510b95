/*
 * Pauses the game while something is still moving and checks that the run then goes on, or ends,
 * as if no time had passed. Each test drives its own game to a chosen moment, opens the pause
 * popup, waits or taps a button by its path, and then reads the outcome from the controller or the
 * game. At home the same popup is tried too, where its exit button quits the game instead of
 * leaving a run.
 */
using static Tonelane.Tests.RunSteps;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class PauseTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(8, "BtnResume")]
    [InlineData(20.7f, "BtnResume")]
    [InlineData(22, Widgets.CloseButtonName)]
    public void AJumpTheSlowDownAndTheLastFadeStandStillInAPause(float time, string button)
    {
        // The rows at 9 s and 20 s score 1 + 2 = 3. The three pauses fall into the jump that
        // begins at 7.5 s and, twice, into the time after the last row.
        game.EnterChart("9:1 " + Breaks).PlayTo(time).Pause();
        Vector3 eye = Controller.mainCamera.Position;

        game.Wait(6);
        Assert.Equal((eye, false), (Controller.mainCamera.Position, Controller.isShowEndGame));
        game.Tap("PauseGame/" + button);
        game.Frames(5);
        Assert.Equal(time < 20, SuperpoweredSDK.Instance.IsPlaying());
        game.PlaySong();

        Assert.Equal((3, 3), (Controller.GetStar(), Controller.totalScore));
        Assert.False(UISupport.Instance.isPausePopupShow);
    }

    [Fact]
    public void ABallThatSlidesIntoAPausedRunChangesNothing()
    {
        // The runner halts level with a moving ball of another colour, which then slides across the ball's lane.
        game.EnterChart(normal: "2:14").PlayTo(1.98f).Pause();
        game.Wait(3);
        Assert.Equal((true, false), (Controller.ball.Active, Controller.isShowEndGame));

        game.Tap("PauseGame/BtnResume");
        game.PlaySong();

        // The single point comes from the row at 20 s, so the moving ball has neither scored nor
        // ended the run.
        Assert.Equal((3, 1), (Controller.GetStar(), Controller.totalScore));
    }

    [Fact]
    public void LeavingEndsATryPlay()
    {
        game.EnterChart("2:1 " + Breaks);
        GSetting.IsTryPlay = true;
        game.PlayTo(3).Pause();

        game.Tap("PauseGame/BtnExit");
        game.WaitForHome();

        Assert.False(GSetting.IsTryPlay || game.Machine.HasQuit);
    }

    [Fact]
    public void AtHomeThePopupAsksWhetherToQuit()
    {
        game.AtHome().Back();
        game.Tap("PauseGame/BtnResume");
        game.Wait(1);
        Assert.False(game.Shows("PauseGame") || game.Machine.HasQuit);

        game.Back();
        game.Tap("PauseGame/BtnExit");
        Assert.True(game.Machine.HasQuit);
    }
}
