/*
 * Checks that the run clock, the music and the picture keep together at different frame rates and
 * speeds. The basic measure is the gap between the song's position and the road's song time, taken
 * after starts, pauses, continues, replays and faster endless rounds. One test goes deeper and
 * reads from a fake sound card what is actually heard. Others sample every frame for jerks of the
 * ball, for memory use or for jumps in the fade between rounds.
 */
using static Tonelane.Tests.RunSteps;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class RunTimingTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20, 1)]
    [InlineData(60, 0)]
    [InlineData(144, 1)]
    public void ClockAndMusicAgreeThroughEverything(int framesPerSecond, int direct)
    {
        game.Endless().Remote(RemoteKey.ActiveDirectContinue, direct).AtHome().EnterSong();
        game.FrameLength = () => 1f / framesPerSecond;
        AssertInTimeAt(0);
        // One frame of a quarter of a second stands for a hitch, after which clock and music must
        // still agree.
        game.Frame(0.25f);
        AssertInTimeAt(10);

        game.Pause();
        game.Tap("PauseGame/BtnResume");
        // Zero has long passed here, so this looks at the music as soon as the run is going again,
        // before a drift could be evened out.
        AssertInTimeAt(0);

        // Dies five seconds into the second segment. After the continue the run waits for a touch,
        // so the music is silent but must already stand at the right position.
        game.Die(after: Road.ListSplineSettings[1].StartTime + 5).Continue().Wait(3);
        Assert.False(SuperpoweredSDK.Instance.IsPlaying());
        Assert.InRange(MusicGap, 0, 0.02f);
        AssertInTimeAt(0);
        AssertInTimeAt(GSetting.SongLength);

        game.PlayUntil(() => Road.currSpeedStep == 1);
        AssertInTimeAt(0);
        AssertInTimeAt(20);
        // The first faster round plays at 1.2 times the speed, and the gap is divided by that
        // factor to give real seconds.
        Assert.Equal(1.2f, SuperpoweredSDK.Instance.audioSource.Pitch);

        Controller.Replay();
        AssertInTimeAt(0);
        AssertInTimeAt(5);
    }

    // At 90 and 106 frames a second the continue moves the music back by less than a stray that is eased away.
    [Theory]
    [InlineData(60, 0)]
    [InlineData(90, 0)]
    [InlineData(106, 0)]
    [InlineData(144, 0)]
    [InlineData(60, 0.06)]
    [InlineData(144, 0.05)]
    [InlineData(60, 0.15)]
    [InlineData(144, 0.3)]
    public void WhatTheCardPlaysKeepsToTheRunClockRightAfterAContinue(int framesPerSecond, double stall)
    {
        game.Remote(RemoteKey.Continues, "2|5").EnterChart("10:1 11:1 12:1 " + Breaks);
        game.FrameLength = () => 1f / framesPerSecond;
        game.Machine.IsPulling = true;
        FakeSoundCard card = game.Card = new FakeSoundCard(game.Machine);

        // Each frame of this music says its own time in milliseconds, as its left channel's share of its right, whatever
        // the volume.
        SuperpoweredSDK.Instance.audioSource.Clip = new AudioClip(
            short.MaxValue, 1000, 2, [.. Enumerable.Range(0, short.MaxValue).SelectMany(i => new[] { (short)i, short.MaxValue })]);
        game.Die(after: 9.5f).Continue().PlayUntil(() => Controller.isPlaying);
        double resumedAt = card.Now;

        // What the card had taken before the run moved was mixed for a start a frame earlier, and is all but silent.
        game.PlayUntil(() => card.Now >= resumedAt + 0.05);
        // The stall comes after the card has let go of what was mixed before the resume, so it
        // tests the recovery alone.
        card.Stall(stall);
        var gaps = new List<double>();
        // The condition doubles as a sampler that runs once a frame for two seconds. Moments at
        // which nothing is heard are left out.
        game.PlayUntil(() =>
        {
            // A left value of 9500 against a right one of 32767 reads back as 9.5 s. At half the
            // volume both are halved and the result stays the same.
            if (card.HeardAt(card.Now) is { } heard)
                gaps.Add(heard.X / heard.Y * short.MaxValue / 1000 - Road.SongTime);
            return card.Now >= resumedAt + 2;
        });

        // Two seconds hold about 120 frames at 60 a second, so more than 60 must have been heard.
        // This keeps a silent card from passing.
        Assert.True(gaps.Count > framesPerSecond);
        // The largest gap is picked by size but keeps its sign, so a failure shows whether the
        // music ran ahead or behind.
        Assert.InRange(gaps.MaxBy(Math.Abs), -0.01, 0.01);
    }

    [Fact]
    public void TheBallIsDrawnWithoutJerksOnTheRoadAndThroughTheJumps()
    {
        game.EnterChart().FrameLength = () => 1f / 144;
        game.PlayTo(1);
        Vector3 before = Controller.ball.DrawnMatrix.Translation;

        while (Road.SongTime < 19)
        {
            game.Frames();
            Vector3 now = Controller.ball.DrawnMatrix.Translation;
            // The way made in one frame, as a multiple of the normal speed: 1 is even motion along
            // the road.
            float speed = Vector3.Distance(before, now) * 144 / InfiniteRun.speedDefault;
            // The jumps last from 7.5 s to 8.5 s and from 15.5 s to 16.5 s, with a small margin
            // for frames that straddle an edge. In the air the path is an arc, longer than the
            // ground below it, so more speed is allowed.
            bool isAloft = Road.SongTime is (> 7.49f and < 8.53f) or (> 15.49f and < 16.53f);
            Assert.InRange(speed, 0.9f, isAloft ? 1.9f : 1.03f);
            before = now;
        }
    }

    [Fact]
    public void AFrameWithoutASpawnOrAContactAllocatesNothing()
    {
        // The objects around 7 s are on the road throughout the measured stretch from 4.5 s to 6.5
        // s, but the ball does not reach them in it.
        game.EnterChart("0.5:14 1:1 7:0123 7.2:1 " + Breaks, advance: "6.9:14");
        var painter = new BlindPainter();
        // The first pass is thrown away. It lets code and buffers that are set up once do so
        // before the replay is measured.
        AllocatedInQuietStretch();
        Controller.Replay();

        Assert.Equal(0, AllocatedInQuietStretch());

        // Plays up to the stretch and draws once before it reads the counter, then runs 120 frames
        // with a moving finger, so steering and drawing are measured too.
        long AllocatedInQuietStretch()
        {
            game.PlayTo(4.5f).Runtime.Canvas.Draw(painter);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 120; i++)
            {
                Input.Move(new(500 + i, 300));
                game.Runtime.Frame(1f / 60);
                game.Runtime.Canvas.Draw(painter);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void AnEndlessRoundIsAnnouncedAndPlaysTheSameRoadFaster()
    {
        game.Endless().EnterChart().PlayUntil(() => Road.isPrepareRound).Wait(1);
        Assert.Equal("ENDLESS MODE ROUND 1", game.TextOf("EndlessMode/Text"));

        game.PlayTo(20.2f);

        // The chart has one row, at 20 s. It gives 1 in the first round and 2 in the second, so
        // the row of earns carries over.
        Assert.Equal((1 + 2, 1, 3), (Controller.totalScore, Road.GetProgress(), Controller.GetStar()));
        // The timer counts real seconds: 20.2 s of song at 1.2 times the speed take about 16.8 s.
        Assert.Equal(20.2f / 1.2f, Road.positionTimer, 0.03f);
    }

    [Fact]
    public void TheRoundCoverFadesInAndOutWithoutAJumpInTheFasterRounds()
    {
        game.Endless().EnterChart("2:4 4:4 5:1");
        var seen = new List<float>();
        game.PlayUntil(() =>
        {
            // A cover that is not active counts as clear, so switching it off while it is still
            // visible would show up as a jump.
            seen.Add(Controller.roundCover.Active ? Controller.roundCover.Alpha : 0);
            return Road.currSpeedStep == 3 && Controller.isPlaying;
        });

        // Half a second from clear to black, and back.
        float mostInAFrame = game.FrameLength() / 0.5f + 0.001f;
        // With frames of 1/60 s, for example, the alpha may change by 1/60 / 0.5 + 0.001, about
        // 0.034, from one frame to the next.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, mostInAFrame));
        // Counts the moments at which the cover becomes fully black, one for each of the three
        // changes of round.
        Assert.Equal(3, seen.Zip(seen.Skip(1)).Count(pair => pair.First < 1 && pair.Second == 1));
    }

    [Fact]
    public void APauseHoldsTheRoundCoverHalfwayAndItGoesOnFromThereAfterwards()
    {
        game.Endless().EnterChart("2:4 4:4 5:1");
        Image cover = Controller.roundCover;
        game.PlayUntil(() => Road.currSpeedStep == 1 && Controller.isPlaying);
        game.PlayUntil(() => cover is { Active: true, Alpha: > 0.5f });
        game.Pause();
        float held = cover.Alpha;
        game.Wait(3);
        Assert.Equal((held, false), (cover.Alpha, Road.isPrepareRound));

        game.Tap("PauseGame/BtnResume");
        // Starts from the held alpha, so a jump in the very first frame after the pause is caught
        // as well.
        var seen = new List<float> { held };
        game.PlayUntil(() =>
        {
            seen.Add(cover.Active ? cover.Alpha : 0);
            return Road.currSpeedStep == 2 && Controller.isPlaying;
        });

        float mostInAFrame = game.FrameLength() / 0.5f + 0.001f;
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, mostInAFrame));
        Assert.Contains(1, seen);
    }

    [Fact]
    public void TheMusicGoesBackToItsOwnSpeedWhenAFasterRoundIsLeft()
    {
        game.Endless().EnterChart().PlayUntil(() => Road.currSpeedStep == 1).PlayTo(2).Pause();

        game.Tap("PauseGame/BtnExit");
        game.WaitForHome();

        Assert.Equal(1, SuperpoweredSDK.Instance.audioSource.Pitch);
    }

    [Fact]
    public void RoundsFasterThanTheMusicCanPlayKeepToItsTopSpeed()
    {
        game.Endless().Remote(RemoteKey.EndlessSpeedIncrease, 1.5f).EnterChart().PlayUntil(() => Road.currSpeedStep == 2);

        AssertInTimeAt(5);
        AssertInTimeAt(20);
        // Road and music have to stop at the same factor of 3. If the road went faster than the
        // music can play, the gap would grow through the round.
        Assert.Equal((3, 3 * InfiniteRun.speedDefault), (SuperpoweredSDK.Instance.audioSource.Pitch, Road.Controller.Speed));
    }

    /// <summary>
    /// Plays to the song time and checks the gap. The music must be playing as well, since a
    /// stopped song can stand at the right position too.
    /// </summary>
    private void AssertInTimeAt(float songTime)
    {
        game.PlayTo(songTime);
        Assert.True(SuperpoweredSDK.Instance.IsPlaying());
        Assert.InRange(MusicGap, 0, 0.02f);
    }
}
