/*
 * Moves a box sensor in fixed steps and records the names of the boxes it touches, in the order
 * reported. A test places boxes, gives the mover a stride, runs a frame just long enough for a
 * step, and compares the list. The callback also switches the sensor off on a box named "fatal",
 * which one test relies on.
 */
namespace Tonelane.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.Started();
    private readonly List<string> touched = [];
    private readonly BoxTrigger sensor;
    private readonly Mover mover;

    public TriggerTests()
    {
        sensor = new BoxTrigger(Vector3.One) { Touched = Touch };
        mover = Scenes.Add(new Mover().With(sensor));
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AllThatOneStepPassesIsReportedInOrder()
    {
        Box("far", new(0, 0, 80));
        Box("beside", new(1.1f, 0, 50));
        Box("near", new(0.9f, 0, 20));
        // Turned by 90 degrees its long side lies along X and reaches from 0 to 6, into the
        // sensor's path; unturned it would start at 2.5 and be missed.
        Box("turned", new(3, 0, 60), new(1, 1, 6)).LocalRotation = Maths.Euler(0, 90, 0);

        // One step covers the whole way, so the boxes are found by sweeping; they were added in
        // another order than they are met.
        Step(new(0, 0, 100));

        Assert.Equal(["near", "turned", "far"], touched);
    }

    [Fact]
    public void AContactIsReportedOnceUntilTheBoxesHaveParted()
    {
        Box("long", new(0, 0, 5), new(1, 1, 6));

        // The sensor stands at 3, 4, 5, 15, 5 and 5 while the box spans 2 to 8: it enters, stays,
        // leaves, enters again and stays.
        foreach (int z in (int[])[3, 1, 1, 10, -10, 0])
            Step(new(0, 0, z));

        Assert.Equal(["long", "long"], touched);
    }

    [Fact]
    public void ALeapBetweenStepsTouchesNothingOnItsWayButAnotherBoxsMoveDoes()
    {
        Box("passed", new(0, 0, 20));
        Step(Vector3.Zero);
        // Set outside a step, so this is a leap and the box at 20 is not swept.
        mover.LocalPosition = new(0, 0, 40);
        Scenes.Add(new Mover { Name = "crossing", LocalPosition = new(-5, 0, 40), Stride = new(10, 0, 0) })
            .Add(new BoxTrigger(Vector3.One));

        Step(Vector3.Zero);

        Assert.Equal(["crossing"], touched);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMoveByARoutineThatWaitsForAStepIsSweptInThatStep(int stepsPerFrame)
    {
        mover.LocalPosition = new(0, -10, 0);
        Box("crossed", Vector3.Zero);
        mover.Run(Leap());

        // The small excess keeps rounding from costing the frame its last step.
        engine.Frame(Clock.Step * (stepsPerFrame + 0.001f));
        engine.Frame(Clock.Step * (stepsPerFrame + 0.001f));

        Assert.Equal(["crossed"], touched);

        IEnumerator Leap()
        {
            yield return Wait.Step;
            mover.LocalPosition = new(0, 10, 0);
        }
    }

    [Fact]
    public void SwitchingOffInAContactDropsTheLaterOnes()
    {
        Box("fatal", new(0, 0, 20));
        Box("later", new(0, 0, 30));

        Step(new(0, 0, 100));

        Assert.Equal(["fatal"], touched);
    }

    private static Node Box(string name, Vector3 position, Vector3? size = null) =>
        Scenes.Add(new Node(name) { LocalPosition = position }.With(new BoxTrigger(size ?? Vector3.One)));

    private void Touch(Node other)
    {
        touched.Add(other.Name);
        // Runs inside the report of a contact, so the remaining contacts of the same sweep meet a
        // sensor that is already off.
        sensor.Active = other.Name != "fatal";
    }

    private void Step(Vector3 stride)
    {
        mover.Stride = stride;
        engine.Frame(Clock.Step * 1.001f);
    }

    private sealed class Mover : Node
    {
        public Vector3 Stride { get; set; }

        protected override void OnStep() => LocalPosition += Stride;
    }
}
