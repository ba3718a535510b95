namespace Tonelane.Run;

/// <summary>The kinds of road object. Real balls have the player's colour, fake ones another.</summary>
public enum ObstascleType
{
    NONE,
    THREE_BALL,
    WHITE_GATE,
    BREAK,
    STATIC_FAKE_BALL,
    MOVE_FAKE_BALL,
    FOUR_BALL,
    TROLL_GATE,
    STATIC_REAL_BALL,
    MOVE_REAL_BALL,
    GOLD,
    MISTERY_BOX,
    COLOR_GATE,
}

/// <summary>A place on the road and, in the plan of a run, the object that stands there.</summary>
public sealed class CSplinePoint
{
    /// <summary>The index in the plan, which is ordered by distance.</summary>
    public int roadId;
    public int roadType;
    public float timeAppear;
    public float distance;

    // Filled only when the object is spawned.
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    public bool isRightSide;

    /// <summary>The lane, counted from the left; for a mystery box, its road segment.</summary>
    public int line;

    /// <summary>True on a stretch of four lanes.</summary>
    public bool isFourBall;

    /// <summary>The colour order of the zone; the player's ball has the first.</summary>
    public List<Color> listColor = [];
    public ObstascleType obstascleType;

    /// <summary>True when it holds a ball for the player to earn.</summary>
    public bool Scores => obstascleType
        is ObstascleType.THREE_BALL or ObstascleType.FOUR_BALL or ObstascleType.STATIC_REAL_BALL or ObstascleType.MOVE_REAL_BALL;
}
