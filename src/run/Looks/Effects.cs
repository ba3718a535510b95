/*
 * Builds the particle trees of the run, a new tree on each call. The private helpers each describe
 * one kind of spray. The public methods choose its sizes, speeds and lives and change single
 * values through a with copy, which keeps the helper's other settings. Further sprays hang as
 * named children under the root spray, so they move with it. Those that pass through OnRoad count
 * on the root standing at the centre of a ball.
 */
namespace Tonelane.Run;

/// <summary>The run's particle effects. Their light stays behind the balls, whose colours must always be plain to see.</summary>
public static class Effects
{
    /// <summary>From a ball's centre down to the road.</summary>
    private static readonly Vector3 Underfoot = new(0, Looks.RoadClearance * 2 - 1, 0);

    private static readonly Color Gold = Color.Hex(0xFFC83C);
    /// <summary>
    /// One array serves Pickup, Finish and Confetti alike, so treat it as read-only.
    /// </summary>
    private static readonly Color[] Festive = [.. Theme.RunColors, Color.White];

    /// <summary>The ball shatters.</summary>
    public static Particles Die() => new(
        "Die",
        new Spray(Looks.Picture("shard"))
        {
            Count = 56,
            Life = (0.7f, 1.3f),
            Speed = (7, 21),
            Push = new(0, 9, 3),
            Drag = 2.4f,
            Gravity = 9,
            Size = (2, 1.2f),
            Facing = Facing.Tumbling,
            Hold = 0.6f,
            Colors = [Color.White, new(0.7f, 0.7f, 0.7f)],
            Heat = 0.25f,
            Additive = false,
        },
        new Particles("Flash", Flash(20, 0.5f)),
        new Particles("Sparks", Sparks(26, 34, 0.6f)),
        new Particles("Wave", Ring(15, 0.5f)),
        OnRoad("Ripple", Ring(13, 0.7f)));

    /// <summary>Around the player's ball when it earns another.</summary>
    public static Particles Earn() => new(
        "Earn",
        Flash(7, 0.22f),
        new Particles("Sparks", Sparks(14, 26, 0.42f) with { Push = new(0, 5, 0) }),
        new Particles("Wave", Ring(6.5f, 0.3f), OnRoad("Ripple", Ring(7, 0.35f)), new Particles("Stars", Stars(5, 17))));

    /// <summary>The dust of a landing.</summary>
    public static Particles Hit() => new(
        "Hit",
        Sparks(14, 20, 0.35f) with { Spread = new(1, 0.15f, 1), Push = new(0, 2, -4) },
        OnRoad("Ripple", Ring(8, 0.35f)));

    /// <summary>
    /// Unlike Earn it has no part on the road, so its root need not stand at a ball's centre.
    /// </summary>
    public static Particles EarnGold() => new(
        "EarnGold",
        Stars(12, 16) with { Colors = [Gold, Color.White] },
        new Particles("Flash", Flash(6, 0.25f) with { Colors = [Gold] }));

    /// <summary>What an earned ball leaves on the road.</summary>
    public static Particles Burst() => new(
        "Explore",
        Flash(6, 0.3f),
        new Particles("Beam", Flash(2, 0.22f) with { Size = (3, 2), Stretch = 4 }) { LocalPosition = new(0, 2, 0) },
        new Particles("Dust", Sparks(10, 16, 0.5f) with { Push = new(0, 5, 60) }),
        OnRoad("InnerRing", Ring(4, 0.3f)),
        OnRoad("GrowRing", Ring(9, 0.4f)));

    /// <summary>Where gold or a mystery box was picked up.</summary>
    public static Particles Pickup() => new(
        "Explore",
        Stars(18, 20) with { Push = new(0, 8, 150), Colors = Festive },
        new Particles("Wave", Ring(10, 0.35f) with { Push = new(0, 0, 150) }));

    /// <summary>The shower as the ball passes the finish gate.</summary>
    public static Particles Finish() => new(
        "FinishEffect",
        Confetti(160) with { Speed = (10, 42), Push = new(0, 16, 50) },
        new Particles("Wave", Ring(46, 0.9f)),
        new Particles(
            "Stars", Stars(26, 60) with { Life = (0.8f, 1.4f), Size = (4, 1), Push = new(0, 10, 60), Colors = Festive }))
    {
        // Lifts the root, and with it the wave and the stars; a caller that sets LocalPosition
        // replaces this height.
        LocalPosition = new(0, 5, 0),
    };

    /// <summary>A fountain beside the finish gate: on its left for -1, on its right for 1.</summary>
    public static Particles Celebration(int side) => new(
        "Celebration",
        Confetti(70) with { Loops = true, Stagger = 1.6f, Speed = (3, 12), Push = new(-side * 4, 42, 0) },
        new Particles("Jet", Jet()))
    {
        // The push above has the opposite sign, so both fountains lean in over the road: side 1
        // stands at x = 9 and is pushed by -4.
        LocalPosition = new(side * 9, 0, 0),
    };

    /// <summary>
    /// Overrides the facing and layer that the helper chose, so a Ring leaves the halo layer and
    /// lies flat, 0.76 below its parent.
    /// </summary>
    private static Particles OnRoad(string name, Spray spray) =>
        new(name, spray with { Facing = Facing.Ground, Layer = WorldLayer.OnGround }) { LocalPosition = Underfoot };

    /// <summary>
    /// The size pair starts at 60% of the argument: Flash(20, 0.5f) gives (12, 20). Equal life
    /// bounds leave no spread.
    /// </summary>
    private static Spray Flash(float size, float life) =>
        new(Looks.Picture("glow")) { Life = (life, life), Size = (size * 0.6f, size), Heat = 0.15f, Layer = WorldLayer.Halo };

    /// <summary>
    /// Only the second size follows the argument, so Ring(9, 0.4f) gives (2, 9); a size under 2
    /// would turn the growth round.
    /// </summary>
    private static Spray Ring(float size, float life) =>
        new(Looks.Picture("ring")) { Life = (life, life), Size = (2, size), Heat = 0.1f, Layer = WorldLayer.Halo };

    /// <summary>
    /// Speed and life are upper bounds from which the lower ones derive: Sparks(26, 34, 0.6f) gives
    /// speeds of 17 to 34 and lives of 0.36 to 0.6.
    /// </summary>
    private static Spray Sparks(int count, float speed, float life) => new(Looks.Picture("glow"))
    {
        Count = count,
        Life = (life * 0.6f, life),
        Speed = (speed / 2, speed),
        Drag = 4,
        Size = (0.7f, 0.25f),
        Stretch = 3.5f,
        Facing = Facing.Motion,
        Hold = 0.5f,
        Heat = 0.3f,
        Layer = WorldLayer.Halo,
    };

    /// <summary>
    /// Keeps the drag, stretch and facing of Sparks; the stagger equals the longest life, 0.9.
    /// </summary>
    private static Spray Jet() =>
        Sparks(30, 9, 0.9f) with { Loops = true, Stagger = 0.9f, Push = new(0, 60, 0), Size = (1.4f, 0.5f), Colors = [Gold] };

    /// <summary>
    /// Life does not depend on the arguments, so Finish replaces it to make its stars last longer.
    /// </summary>
    private static Spray Stars(int count, float speed) => new(Looks.Picture("spark"))
    {
        Count = count,
        Life = (0.35f, 0.6f),
        Speed = (speed / 2, speed),
        Push = new(0, 6, 0),
        Size = (1.4f, 0.5f),
        Hold = 0.5f,
        Heat = 0.35f,
        Layer = WorldLayer.Halo,
    };

    /// <summary>
    /// Sets no speed; both callers add their own.
    /// </summary>
    private static Spray Confetti(int count) => new(Looks.Picture("confetti"))
    {
        Count = count,
        Life = (1.6f, 2.6f),
        Drag = 2,
        Gravity = 5,
        Size = (1.3f, 1.3f),
        Facing = Facing.Tumbling,
        Hold = 0.75f,
        Colors = Festive,
        Additive = false,
    };
}
