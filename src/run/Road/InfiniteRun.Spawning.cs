/*
 * Walks the plan's records in order of distance and spawns those that come within the render
 * distance. LoadColorTrap runs after frames of play and on a restart; it has Locate work out the
 * pose and passes the record to Create, which picks the pool by kind. Spawn places the object and
 * enters it in a live list, from which Clear takes it back. A restart needs Clear before
 * loadedObstascleId is set back, or the records spawned again would stand on the road twice.
 */
namespace Tonelane.Run;

// Turns the plan's records into pooled objects shortly before the ball reaches them.
public sealed partial class InfiniteRun
{
    /// <summary>Every moving ball sets out from this lane.</summary>
    private const int MoveBallLine = 2;

    // What is on the road now. Bursts go back to their pool by themselves and are not listed.
    public readonly List<GoldItem> allGoldItems = [];
    public readonly List<ColorGate> allColorGates = [];
    public readonly List<WhiteGate> allWhiteGates = [];
    public readonly List<ColorBallTrap> allColorTraps = [];
    public readonly List<StaticBall> allStaticBallTraps = [];
    public readonly List<MoveBall> allMoveBallTraps = [];
    public readonly List<MisteryBox> allMisteryBoxs = [];
    public readonly List<BallExplore> allBallExplores = [];
    public readonly List<Node> allNotes = [];

    private readonly Template<GoldItem> goldItemPrefab = new(() => new() { Tag = Tags.GoldItem });
    private readonly Template<ColorGate> colorGatePrefab = new(() => new() { Tag = Tags.ColorGate });
    private readonly Template<WhiteGate> whiteGatePrefab = new(() => new() { Tag = Tags.WhiteGate });
    private readonly Template<ColorBallTrap> colorTrapPrefab = new(() => new() { Tag = Tags.ColorTrap });
    private readonly Template<StaticBall> staticBallTrapPrefab = new(() => new() { Tag = Tags.StaticBall });
    private readonly Template<MoveBall> moveBallTrapPrefab = new(() => new() { Tag = Tags.MoveBall });
    private readonly Template<MisteryBox> misteryBoxPrefab = new(() => new() { Tag = Tags.MisteryBox });
    private readonly Template<BallExplore> ballExplorePrefab = new(() => new() { Tag = Tags.BallExplore });

    /// <summary>The index of the last record that was spawned.</summary>
    public int loadedObstascleId { get; private set; } = -1;

    /// <param name="isClearNote">Also destroys the event's notes.</param>
    public void Clear(bool isClearNote)
    {
        allColorGates.RecycleAll();
        allColorTraps.RecycleAll();
        allStaticBallTraps.RecycleAll();
        allMoveBallTraps.RecycleAll();
        allGoldItems.RecycleAll();
        allMisteryBoxs.RecycleAll();
        allBallExplores.RecycleAll();
        allWhiteGates.RecycleAll();
        if (!isClearNote)
            return;
        // A continue leaves the event's notes where they are, while a replay or a new round drops
        // them.
        allNotes.ForEach(note => note.Destroy());
        allNotes.Clear();
    }

    /// <summary>A ball for a row across the road. Every road ball looks alike, whatever <paramref name="currBall"/>.</summary>
    public static BallBasic CreateBall(int currBall, Node parent)
    {
        // Works on a copy, so that the tag and the turn do not touch the shared prefab.
        BallBasic ball = parent.Add(PrefabSupport.Instance.ballPrefab.Copy());
        (ball.Tag, ball.LocalRotation) = (Tags.ColorBall, BallBasic.Frontal);
        return ball;
    }

    /// <summary>A shadow under a row's ball. The ball is turned a quarter, so its x axis points back along the road.</summary>
    public static Sprite CreateShadow(Node parent)
    {
        Sprite shadow = parent.Add(PrefabSupport.Instance.shadowPrefab.Copy());
        // The ball's centre rests RestHeight above the road, so this y puts the shadow
        // RoadClearance over the surface, while x shifts it 1.25 back along the road.
        shadow.LocalPosition = new Vector3(1.25f, Looks.RoadClearance - BallBasic.RestHeight, 0);
        // Width and length change places to make up for the ball's quarter turn.
        shadow.Size = new Vector2(shadow.Size.Y, shadow.Size.X);
        return shadow;
    }

    /// <param name="localPos">Where the earned ball sat within its object.</param>
    public void CreateBallExplore(CSplinePoint trans, Vector3 localPos, Color color) =>
        Spawn(ballExplorePrefab, trans, "-explore", null).Init(localPos, color);

    /// <summary>
    /// Called from OnCreate, so the pools are there before the first restart fills the road.
    /// </summary>
    private void CreatePools()
    {
        goldItemPrefab.CreatePool(10);
        colorGatePrefab.CreatePool(3);
        whiteGatePrefab.CreatePool(3);
        colorTrapPrefab.CreatePool(5);
        staticBallTrapPrefab.CreatePool(5);
        moveBallTrapPrefab.CreatePool(5);
        misteryBoxPrefab.CreatePool(3);
        ballExplorePrefab.CreatePool(5);
    }

    private void LoadColorTrap()
    {
        // With records at 100, 150 and 300, the ball at 50 and a render distance of 200, the
        // horizon is 250: the first two are spawned and loadedObstascleId goes from -1 to 1. The
        // scan stops at the first record beyond the horizon, so one out of order would hold up
        // those behind it.
        float horizon = currPosition + RemoteCfg.GetInt(RemoteKey.RenderDistance);
        while (loadedObstascleId + 1 < listObstasclePos.Count && listObstasclePos[loadedObstascleId + 1].distance < horizon)
            Create(Locate(listObstasclePos[++loadedObstascleId]));
    }

    private void Create(CSplinePoint trans)
    {
        ObstascleType kind = trans.obstascleType;
        // A kind without a case, or a box whose flag in game.misteryBox is off, gives null: the
        // record counts as loaded but puts nothing on the road. For a box, line is the index into
        // those flags.
        RoadObject? created = kind switch
        {
            ObstascleType.GOLD => CreateGold(trans),
            ObstascleType.THREE_BALL => CreateThreeBallTrap(trans),
            ObstascleType.STATIC_FAKE_BALL or ObstascleType.STATIC_REAL_BALL => CreateStaticBallTrap(trans, !trans.Scores),
            ObstascleType.MOVE_FAKE_BALL or ObstascleType.MOVE_REAL_BALL => CreateMoveBallTrap(trans, !trans.Scores),
            ObstascleType.COLOR_GATE or ObstascleType.TROLL_GATE => CreateColorGate(trans, kind == ObstascleType.TROLL_GATE),
            ObstascleType.WHITE_GATE => CreateWhiteGate(trans),
            ObstascleType.MISTERY_BOX when game.misteryBox[trans.line] => CreateMisteryBox(trans),
            _ => null,
        };
        // IsFirstPlay stays true until the ball passes the first segment's end, and by then
        // objects of the second may already be spawned, so the distance is checked too. Fake balls
        // get no arrow, as it would point the player at a ball that does not score.
        bool isTaught = GSetting.IsFirstPlay && trans.distance < ListSplineSettings[0].EndDistance;
        if (isTaught && created is HintedObject hinted and not LoneBall { isFakeBall: true })
            hinted.EnableArrow();
    }

    private GoldItem CreateGold(CSplinePoint trans) => Spawn(goldItemPrefab, trans, "-golditem", allGoldItems).Init();

    private ColorBallTrap CreateThreeBallTrap(CSplinePoint trans) =>
        Spawn(colorTrapPrefab, trans, "-colorball", allColorTraps).Init().SetLineColor(trans.line);

    private LoneBall CreateStaticBallTrap(CSplinePoint trans, bool isFakeBall) =>
        Spawn(staticBallTrapPrefab, trans, "-staticball", allStaticBallTraps).Init(trans.line, isFakeBall);

    private LoneBall CreateMoveBallTrap(CSplinePoint trans, bool isFakeBall) =>
        Spawn(moveBallTrapPrefab, trans, "-moveball", allMoveBallTraps).Init(MoveBallLine, isFakeBall);

    /// <summary>
    /// The gate is also told how far the ball has come at the moment of spawning.
    /// </summary>
    private ColorGate CreateColorGate(CSplinePoint trans, bool isTrollGate) =>
        Spawn(colorGatePrefab, trans, "-colorgate", allColorGates).Init(isTrollGate, currPosition);

    private WhiteGate CreateWhiteGate(CSplinePoint trans) => Spawn(whiteGatePrefab, trans, "-whitegate", allWhiteGates).Init();

    private MisteryBox CreateMisteryBox(CSplinePoint trans)
    {
        Log.Info("CreateMisteryBox ");
        return Spawn(misteryBoxPrefab, trans, "-mistery", allMisteryBoxs).Init();
    }

    /// <summary>
    /// StandAt comes before the callers' Init, because placing a part on a lane reads the record
    /// kept in point. Without a live list the object is out of Clear's reach and has to return to
    /// its pool by itself.
    /// </summary>
    private T Spawn<T>(Template<T> template, CSplinePoint trans, string suffix, List<T>? live)
        where T : RoadObject
    {
        T spawned = template.Spawn(obstascleParent).Named(trans.roadId + suffix);
        spawned.StandAt(trans);
        live?.Add(spawned);
        return spawned;
    }
}
