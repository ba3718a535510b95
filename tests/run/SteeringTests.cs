/*
 * Steers with a simulated finger and checks where the ball goes and which touches start or pause a
 * run. Steering is relative: the ball moves by as much as the finger does, wherever the touch
 * began. The helper at the end moves the finger, lets the ball follow and returns its place, so
 * the tests read as a list of moves and results.
 */
using static Tonelane.Tests.RunSteps;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class SteeringTests : IDisposable
{
    /// <summary>
    /// The finger's way, in pixels, that moves the ball by one unit of the road.
    /// </summary>
    private const float PixelsPerUnit = Screen.Width / 25f;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTouchThatStartsTheRunSteersItAndAnEdgeLetsGoAtOnce()
    {
        game.EnterChart();
        Input.Press(new(300, 900));

        Assert.Equal(2, MoveTo(300 + 2 * PixelsPerUnit), 0.01f);
        Assert.Equal(4.75f, MoveTo(1000), 0.01f);
        // The finger went far beyond what the edge at 4.75 allows. One unit back must still move
        // the ball at once, without first making up for the excess.
        Assert.Equal(3.75f, MoveTo(1000 - PixelsPerUnit), 0.01f);
        Assert.Equal(-4.75f, MoveTo(0), 0.01f);
        Assert.Equal(-3.75f, MoveTo(PixelsPerUnit), 0.01f);
        Assert.InRange(Controller.mainCamera.LocalPosition.X, -3.75f, 4.75f);

        game.LiftFinger();
        Input.Press(new(900, 300));
        // A new touch elsewhere goes on from where the ball is: one unit from -3.75 gives -2.75.
        Assert.Equal(-2.75f, MoveTo(900 + PixelsPerUnit), 0.01f);
    }

    [Fact]
    public void AFingerThatMovesWhileTheRunIsPausedDoesNotThrowTheBallAside()
    {
        game.EnterChart();
        Input.Press(new(540, 900));
        Assert.Equal(1, MoveTo(540 + PixelsPerUnit), 0.01f);

        game.Back();
        Input.Move(new(900, 900));
        game.Wait(0.5f);
        game.Back();

        // The finger moved 360 pixels during the pause and does not move now, so the ball stays at
        // 1.
        Assert.Equal(1, MoveTo(900), 0.01f);
        Assert.True(Controller.isPlaying);
    }

    [Fact]
    public void OnlyATouchOnTheRoadOrThePlayButtonStartsTheRun()
    {
        game.EnterChart();
        UISupport.Instance.ShowNoticeMessage("Hello");
        game.Wait(0.5f);
        game.Tap("BtnOk");
        game.Wait(1);
        // The tap that closes the notice must not count as a touch on the road below it.
        Assert.False(Controller.isPlaying);

        game.Tap("GameController/BtnPlay");
        game.Frames(2);
        Assert.True(Controller.isPlaying);
    }

    [Fact]
    public void TheFirstRunTeachesOnceAndPausesWhileTheFingerIsLifted()
    {
        game.Remote(RemoteKey.ActiveTouchTip, 1).Launch().Until(() => game.CanTap("Tutorial/BtnGo"));
        Assert.Equal(0, Controller.btnPlay.Opacity);
        // A touch away from the tutorial's button must neither start the run nor report the start
        // of the tutorial.
        game.TapAt(new(540, 100));
        game.Wait(1);
        Assert.Equal((false, 0), (Controller.isPlaying, game.Reports("tutorial_start")));

        game.WaitForRun().PlayTo(2);
        Assert.Contains(Road.allStaticBallTraps, ball => ball.arrow.Active);
        game.LiftFinger().Wait(2);
        Assert.True(game.Shows("TouchTip"));
        // The clock stands near 2 s although two seconds have gone by, so lifting the finger has
        // paused the run.
        Assert.InRange(Road.SongTime, 2, 2.1f);

        game.PlayTo(3);
        Assert.InRange(MusicGap, 0, 0.02f);
        // Once the first play is over, lifting the finger no longer pauses.
        game.PlayUntil(() => !GSetting.IsFirstPlay).LiftFinger().Frames(5);
        Assert.True(Controller.isPlaying);
        Assert.All(["tutorial_start", "wrong_touch_play", "tutorial_finish"], name => Assert.Equal(1, game.Reports(name)));
    }

    /// <summary>
    /// The wait gives the ball time to reach the finger, so the result is its settled place.
    /// </summary>
    private float MoveTo(float x)
    {
        Input.Move(new(x, 900));
        game.Wait(0.2f);
        return BallX;
    }
}
