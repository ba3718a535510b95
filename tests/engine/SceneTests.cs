/*
 * Checks the life of scene nodes: the order of callbacks and routines, their end, loads,
 * transforms, interpolation and input. Probes report their callbacks, mostly into one shared list,
 * while the test engine runs frames of a chosen length. Adding a node creates it at once, but its
 * start waits for the next frame, so tests run at least one frame before they look.
 */
namespace Tonelane.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.Started();
    private readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void CallbacksAndRoutinesComeInTheDocumentedOrder()
    {
        Probe probe = Scenes.Add(new Probe(calls.Add));
        // The routines are started in the reverse of the order they resume in, so the result must
        // come from what they wait for.
        probe.Run(Resume(Wait.EndOfFrame, "end"));
        probe.Run(Resume(Wait.Seconds(0), "routine"));
        probe.Run(Resume(Wait.Step, "step routine"));
        calls.Add("|");
        // Two and a half steps of time run two whole steps in this frame. The step routine resumes
        // after the first of them and then is over.
        engine.Frame(2.5f * Clock.Step);
        Assert.Equal(["create", "|", "start", "step", "step routine", "step", "frame", "routine", "after", "end"], calls);
    }

    [Fact]
    public void ARoutineStartsInsideTheCallAndAWaitOfZeroLastsUntilTheNextFrame()
    {
        Node owner = Scenes.Add(new Node());
        Scenes.Add(new Probe(call =>
        {
            // The routine is started from within a callback; "first" must be listed in that same
            // frame, and "second" only in the next.
            if (call == "start")
                owner.Run(Steps());
        }));
        engine.Frames();
        Assert.Equal(["first"], calls);
        engine.Frames();
        Assert.Equal(["first", "second"], calls);

        IEnumerator Steps()
        {
            calls.Add("first");
            yield return Resume(Wait.Seconds(0), "second");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RoutinesEndWithTheirOwner(bool destroy)
    {
        Node parent = Scenes.Add(new Node());
        parent.Add(new Node()).Run(Resume(Wait.Seconds(0.1f), "resumed"));
        if (destroy)
            parent.Destroy();
        else
            parent.Active = false;
        // Switching the parent on again must not revive a routine that ended when it was switched
        // off.
        parent.Active = true;
        engine.Wait(1);
        Assert.Empty(calls);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        Scenes.Add(new Probe(call => _ = call == "frame" ? throw new InvalidOperationException("broken") : 0));
        Scenes.Add(new Probe(calls.Add));
        // The test engine throws the error on, but only after the frame: the second probe has
        // still been given its "after".
        Assert.Throws<InvalidOperationException>(() => engine.Frames());
        Assert.Contains("after", calls);
        Assert.Contains("broken", File.ReadAllText(Path.Combine(engine.Folder, "game.log")));
    }

    [Fact]
    public void ALoadDestroysAllButKeptNodesAndFreesTheirInstance()
    {
        Probe first = Scenes.Add(new Probe(calls.Add));
        Node kept = Scenes.Add(new Node());
        kept.KeepAcrossLoads();
        Sole.Claim(first);
        // A second claim is refused while the first holder lives, and the holder stays the same.
        Assert.False(Sole.Claim(Scenes.Add(new Probe(_ => { }))));
        Assert.Same(first, Sole<Probe>.Current);

        Scenes.Register("next", () => Scenes.Add(new Node("fresh")));
        Scenes.Load("next");
        engine.Frames();
        // Destroying the holder during the load frees the place, while the kept node survives
        // ahead of the new one.
        Assert.Null(Sole<Probe>.Current);
        Assert.Equal(["create", "destroy"], calls);
        Assert.Equal([kept.Name, "fresh"], Scenes.Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void ChildrenFollowTheirParentsTurnWithXRightAndZForward()
    {
        Node parent = Scenes.Add(new Node { LocalPosition = new(0, 5, 0), LocalRotation = Maths.Euler(0, 90, 0) });
        Node child = parent.Add(new Node { LocalPosition = new(0, 0, 2) });
        // A quarter turn takes forward Z to X, so 2 ahead of the parent at (0, 5, 0) is (2, 5, 0).
        // The way back turns 3 behind it into 3 along the local X.
        Assert.Equal(0, Vector3.Distance(new(2, 5, 0), child.Position), 1e-5);
        child.Position = new(0, 5, -3);
        Assert.Equal(0, Vector3.Distance(new(3, 0, 0), child.LocalPosition), 1e-5);
    }

    [Theory]
    [InlineData(23)]
    [InlineData(60)]
    [InlineData(144)]
    public void StepMotionIsDrawnEvenlyAtAnyFrameRate(int rate)
    {
        Node mover = Scenes.Add(new Node { IsInterpolated = true });
        // The node moves one unit per second, so a frame of 1/60 second must draw it 1/60 further,
        // however many steps fall into that frame.
        Scenes.Add(new Probe(call => _ = call == "step" ? mover.LocalPosition += Vector3.UnitZ * Clock.Step : default));
        engine.Frame(0.1f);
        for (int i = 0; i < 100; i++)
        {
            float before = mover.DrawnMatrix.Translation.Z;
            engine.Frame(1f / rate);
            Assert.Equal(1f / rate, mover.DrawnMatrix.Translation.Z - before, 1e-4);
        }
    }

    [Theory]
    [InlineData(0.002f)]
    [InlineData(0.05f)]
    public void APressReachesExactlyOneStepAndOneFrame(float frameLength)
    {
        engine.FrameLength = () => frameLength;
        Scenes.Add(new Probe(call =>
        {
            // Adds a name for each callback that sees the press, so a press seen twice or missed
            // changes the count. The names are sorted for the check, as their order depends on the
            // frame length.
            if (call is "step" or "frame" && Input.Pressed)
                calls.Add(call);
        }));
        engine.TapAt(Vector2.Zero);
        engine.Wait(0.2f);
        Assert.Equal(["frame", "step"], calls.Order());
    }

    /// <summary>
    /// Waits once and then records the name, which makes the moment of resuming visible in the
    /// list.
    /// </summary>
    private IEnumerator Resume(Wait wait, string name)
    {
        yield return wait;
        calls.Add(name);
    }
}
