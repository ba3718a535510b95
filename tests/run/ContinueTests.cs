/*
 * Ends runs at chosen moments and checks what follows: an offer to continue or the results, and
 * then where a continued run resumes and with what score, colour and protection. Die steers into a
 * chart's wrong ball, while ShowEndGame forces an end where no ball stands; Continue takes the
 * offer. The remote setting ActiveDirectContinue decides between stepping back from the death and
 * restarting the segment.
 */
using static Tonelane.Tests.RunSteps;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class ContinueTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With direct continues the offer starts between 4.9 and 5.1 s; without them a death at 7 gets
    /// none and one at 18 does. The price list "7" brings no offer even at 10.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 1, "2|5", false, 0)]
    [InlineData(5.1f, 1, "2|5", true, 0)]
    [InlineData(10, 1, "7", false, 1)]
    [InlineData(7, 0, "2|5", false, 0)]
    [InlineData(18, 0, "2|5", true, 2)]
    [InlineData(18, 0, "2|5", true, 2, false)]
    public void ADeathLeadsToAnOfferOrTheResults(
        float time, int direct, string prices, bool isOffered, int stars, bool isRelease = true)
    {
        game.Setting("isRelease", isRelease).Remote(RemoteKey.ActiveDirectContinue, direct).Remote(RemoteKey.Continues, prices);
        game.EnterChart($"{time}:1 {Breaks}").Die();

        game.Wait(isRelease ? 0.9f : 1.9f);
        // Nothing may show yet: the choice comes between 0.9 and 1.2 s after the death, or a
        // second later when isRelease is off.
        Assert.False(game.Shows("ContinuePlay") || Controller.isShowEndGame);
        game.Wait(0.3f);
        Assert.Equal((isOffered, !isOffered), (game.Shows("ContinuePlay"), Controller.isShowEndGame));
        Assert.Equal(stars, Controller.GetStar());
    }

    [Fact]
    public void AContinueStepsBackAndTheBallCannotDieForTwoSecondsOfPlay()
    {
        // The row at 5 is earned and the one at 6 kills, so the run resumes about half a second
        // earlier with its point but no combo.
        game.Remote(RemoteKey.Continues, "2|5").EnterChart("5:1 6:1 7:1 10:1 " + Breaks).Die(after: 5.5f).Continue();
        Assert.Equal(5.47f, Road.SongTime, 0.02f);
        Assert.Equal((0, 1, 0), (BallX, Controller.totalScore, Controller.combo));
        Assert.Equal(2, AchievementData.GetInt(AchievementType.PLAY_COUNT));
        // Idle time must not use up the protection. It covers play from 5.47 to 7.47, so the rows
        // at 6 and 7 cannot kill and the one at 10 does.
        game.Wait(5);

        game.Die().Wait(1.1f);

        Assert.Equal((10, 1), (MathF.Round(Road.SongTime), Controller.totalScore));
        // The second death goes straight to the results.
        Assert.True(Controller.isShowEndGame);
    }

    [Fact]
    public void ADeathFarFromAnyObjectStillRefillsTheRoadAndStaysOnItsSegment()
    {
        // Just after the second segment starts, so stepping back half a second would leave it; the
        // position is held at the segment's start.
        game.EnterChart("10:012 11:1 " + Breaks).PlayTo(8.55f);
        Controller.ShowEndGame();

        game.LiftFinger().Continue();

        Assert.Equal((Road.ListSplineSettings[1].StartDistance, 0), (Road.currPosition, Road.Controller.Distance));
        Assert.Single(Road.allColorGates);
        game.PlaySong();
        Assert.Equal((3, 3), (Controller.GetStar(), Controller.totalScore));
    }

    [Fact]
    public void WithoutDirectContinuesTheSegmentStartsOverWithItsScoreAndColour()
    {
        // Death comes at 14, after the gate at 11 changed the colour, and the restart must undo
        // both that colour and the points earned since the segment began.
        game.Remote(RemoteKey.ActiveDirectContinue, 0).EnterChart("3:1 10:1 11:012 12:1 14:1 " + Breaks);

        game.Die(after: 13).Continue();

        Assert.Equal((Road.ListSplineSettings[1].StartDistance + 15, 1), (Road.currPosition, Controller.totalScore));
        Assert.Equal((Road.listStartColor[0], false), (Controller.ball.currColor, Controller.ball.isUndead));
        game.PlaySong();
        // The point from 3 is kept, then the combo starts again over the rows at 10, 12 and 14 and
        // the closing one in Breaks.
        Assert.Equal(1 + (1 + 2 + 3 + 4), Controller.totalScore);
    }

    [Fact]
    public void AContinueFromTheSlowDownStepsBackFromWhereTheBallStood()
    {
        game.Endless().EnterChart().PlayUntil(() => Controller.isWin).Wait(0.5f);
        // The slow-down runs on the third segment, so the position is its start plus the distance
        // covered on it.
        double death = Road.ListSplineSettings[2].StartDistance + Road.Controller.Distance;
        Controller.ShowEndGame();

        game.LiftFinger().Continue();

        // The step back is half a second at the default speed, however slow the ball was when it
        // ended.
        Assert.Equal(death - 0.5f * InfiniteRun.speedDefault, Road.currPosition, 0.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ADeathInTheSlowDownTakesTheEndingWithIt(int endless)
    {
        game.Remote(RemoteKey.ActiveEndlessMode, endless).Remote(RemoteKey.ActiveDirectContinue, 0).EnterChart();
        // Taken before the ending begins, to show later that the camera is back in its place.
        Vector3 eye = Controller.mainCamera.LocalPosition;
        game.PlayUntil(() => Controller.isWin).Wait(0.3f);
        Controller.ShowEndGame();

        // The endless run goes on by a continue and the other by a replay, and both must clear the
        // ending's speed, cover and camera.
        if (endless == 1)
            game.LiftFinger().Continue();
        else
            game.Tap("EndGame/BtnReplay");
        game.WaitForRun();
        game.PlayTo(Road.SongTime + 3);

        Assert.Equal((InfiniteRun.speedDefault, 0), (Road.Controller.Speed, Road.currSpeedStep));
        Assert.True(SuperpoweredSDK.Instance.IsPlaying());
        Assert.InRange(MusicGap, 0, 0.02f);
        Assert.Equal(eye, Controller.mainCamera.LocalPosition);
        Assert.False(Controller.roundCover.Active);
        // The run must still be able to reach its end or the next speed step.
        game.PlayUntil(() => Controller.isShowEndGame || Road.currSpeedStep == 1, limit: 30);
    }
}
