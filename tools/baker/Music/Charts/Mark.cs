namespace Tonelane.Baker.Music;

/// <summary>What a chart can put on the road, by its symbol in a score.</summary>
public enum MarkKind
{
    Ball = 'o',
    Row = 'O',
    GuardedBall = 'x',
    Gold = '$',
    MovingBall = 'm',
    MovingDecoy = 'z',
    Gate = 'G',
    TrollGate = 'T',
    Box = '?',
    Jump = '^',
}

/// <summary>One thing on the road. <paramref name="Key"/> is the melody note that it stands on, if any.</summary>
public sealed record Mark(MarkKind Kind, int Tick, double Seconds, Section Section, int? Key)
{
    private static readonly double[] ThreeLanes = [-3.5, 0, 3.5];
    private static readonly double[] FourLanes = [-3.75, -1.25, 1.25, 3.75];

    public int Lane { get; set; }

    /// <summary>The lane of a guarded ball's decoy.</summary>
    public int DecoyLane { get; set; }

    /// <summary>Where each lane that it may take lies across the road. A box always stands in the middle.</summary>
    public double[] Offsets => Kind == MarkKind.Box ? [0] : Section.Lanes == 4 ? FourLanes : ThreeLanes;

    public double Offset => Offsets[Lane];

    public bool Scores => Kind is MarkKind.Ball or MarkKind.Row or MarkKind.GuardedBall or MarkKind.MovingBall;

    /// <summary>True for what traces the melody: it needs a note, and gives way to every other kind.</summary>
    public bool FollowsTune => Kind is MarkKind.Ball or MarkKind.Row or MarkKind.GuardedBall or MarkKind.Gold;

    /// <summary>True when the player has to be at one known place to take it.</summary>
    public bool IsTarget => FollowsTune || Kind == MarkKind.Box;

    /// <summary>True when a wrong colour stands beside it.</summary>
    public bool IsGuarded => Kind is MarkKind.Row or MarkKind.GuardedBall;

    public InvalidDataException Error(string message) => Section.Line.Error($"{Kind} at {Seconds:F2} s {message}");
}
