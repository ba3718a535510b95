/*
 * Turns the notes of three tracks into segment bounds, object records and colour zones.
 * StartGamePlay makes the trap strings, measures the song and sets the segments at once;
 * SetupSpline then builds the road over later frames and ends with GenerateSpeedStep and
 * GenerateColor. Each step feeds the next: segments need the song length, objects need the
 * segments, and colours need the objects. The spawning code walks listObstasclePos by index, so
 * that list must stay in order of distance.
 */
namespace Tonelane.Run;

// The plan of the run, made once for a song. Replays, continues and endless rounds reuse it.
public sealed partial class InfiniteRun
{
    /// <summary>The seconds without road around a break note.</summary>
    private const float GapTime = 1;
    private const float RoadAfterSong = 7;
    private const float FinishAfterLastObject = 1.5f;

    public readonly List<SplineSetting> ListSplineSettings = [];
    public List<CSplinePoint> listObstasclePos = [];
    public List<SwitchColor> listSwitchColor = [];
    public List<SwitchLineNumber> listSwitchLineNumber = [];
    public List<Color> listStartColor = [];

    private List<NoteData> dataNoteEasy = [];
    private List<NoteData> dataNoteNormal = [];
    private List<NoteData> dataNoteAdvance = [];
    private List<string> dataTrapEasy = [];
    private List<string> dataTrapNormal = [];
    private List<string> dataTrapAdvance = [];

    /// <summary>The road distance of the song's last note.</summary>
    public float endPosition { get; private set; }

    /// <summary>Orders the road objects from the start of the road.</summary>
    public static int SortByDistance(CSplinePoint p1, CSplinePoint p2) => p1.distance.CompareTo(p2.distance);

    /// <exception cref="InvalidDataException">The notes do not make three road segments.</exception>
    public void StartGamePlay(List<NoteData> easy, List<NoteData> normal, List<NoteData> advance)
    {
        (dataNoteEasy, dataNoteNormal, dataNoteAdvance) = (easy, normal, advance);
        ResetValue();
        PrepareNoteData();
        MeasureSong();
        PlanSegments();
        Run(SetupSpline(0));
    }

    private void PrepareNoteData()
    {
        listObstasclePos.Clear();
        dataTrapEasy = TrapString.FromNotes(dataNoteEasy);
        dataTrapNormal = TrapString.FromNotes(dataNoteNormal);
        dataTrapAdvance = TrapString.FromNotes(dataNoteAdvance);
    }

    private void MeasureSong()
    {
        // An empty easy track throws here. For the other two the length so far is the fallback, so
        // an empty one changes nothing.
        float length = LastTime(dataTrapEasy);
        length = MathF.Max(length, Guard.Try(() => LastTime(dataTrapNormal), length));
        length = MathF.Max(length, Guard.Try(() => LastTime(dataTrapAdvance), length));
        GSetting.SongLength = length;
        endPosition = Track.DistanceAt(length, speedDefault);

        // Reads just the last entry, so a track must be in order of time.
        static float LastTime(List<string> traps) =>
            traps.Count > 0 ? TrapString.Parse(traps[^1]).Time : throw new InvalidDataException("A track has no notes.");
    }

    private void PlanSegments()
    {
        if (TrapString.BreakTimes(dataNoteEasy) is not [float first, float second, ..])
            throw new InvalidDataException("The easy track needs two break notes.");
        Log.Info("BreakRoad 1: " + first);
        Log.Info("BreakRoad 2: " + second);
        ListSplineSettings.Clear();
        // Half the gap is cut away on either side of a break. With breaks at 40 and 80 seconds and
        // the last note at 120, the segments cover 0 to 39.5, 40.5 to 79.5 and 80.5 to 127. The
        // last has no jump after it.
        CreateSplineSetting(0, first - GapTime / 2, speedDefault, GapTime);
        CreateSplineSetting(first + GapTime / 2, second - GapTime / 2, speedDefault, GapTime);
        CreateSplineSetting(second + GapTime / 2, GSetting.SongLength + RoadAfterSong, speedDefault, 0);
        Log.Info("Setting Count: " + ListSplineSettings.Count);
        game.SetStarPosition(0, first / GSetting.SongLength);
        game.SetStarPosition(1, second / GSetting.SongLength);
        game.SetStarPosition(2, 1);
    }

    private void CreateSplineSetting(float startTime, float endTime, float speed, float jumpTime)
    {
        Vector3 bends = GSetting.IsActiveWiggleRemote
            ? RemoteVector.Read(RemoteKey.CurvationX, RemoteKey.CurvationY, RemoteKey.CurvationZ)
            : SplineSetting.StandardBends;
        ListSplineSettings.Add(new SplineSetting(startTime, endTime, speed, jumpTime, bends));
    }

    private void GenerateSpeedStep()
    {
        Log.Info("GenerateSpeedStep");
        currSpeedStep = 0;
        GenerateColorTrap();
    }

    private void GenerateColorTrap()
    {
        bool whiteGates = RemoteCfg.GetBool(RemoteKey.ActiveWhiteGate);
        var plan = new ObjectPlan(ListSplineSettings, speedDefault, game.misteryBox, whiteGates);
        // The lane zones come first because the objects are planned with them.
        listSwitchLineNumber = plan.LineZones(dataTrapAdvance);
        listObstasclePos = plan.Objects(dataTrapEasy, dataTrapNormal, dataTrapAdvance, listSwitchLineNumber);

        // The last object need not lie at the song's end. A finish before that would cost the third star, and the slowing
        // ball would never reach one far beyond it.
        float lastObject = MathF.Min(listObstasclePos.LastOrDefault()?.distance ?? 0, endPosition);
        // As lastObject is capped at endPosition, the finish comes to lie 40 to 120 units beyond
        // the last note.
        float afterLast = lastObject + FinishAfterLastObject * speedDefault;
        game.SetEndGamePoint(GetCSplinePoint(false, MathF.Max(afterLast, EndMark), 0));

        // The nth scoring object counts n points up to the combo cap: with a cap of 5, seven of
        // them make 1 + 2 + 3 + 4 + 5 + 5 + 5 = 25.
        int balls = listObstasclePos.Count(point => point.Scores);
        Log.Info("Max Score: " + Enumerable.Range(1, balls).Sum(nth => Math.Min(nth, GameController.ComboCap)));
        Log.Info("Gold: " + listObstasclePos.Count(point => point.obstascleType == ObstascleType.GOLD));
    }

    private void GenerateColor()
    {
        listStartColor = RunDraws.ColorOrder(GSetting.Colors.Take(GSetting.ColorCount), Dice);
        listSwitchColor = RunDraws.ColorZones(listStartColor, listObstasclePos, Dice);
        listObstasclePos.ForEach(SetColor);
    }

    /// <summary>
    /// Adds to the record's list and does not replace it, so a second pass over the same records
    /// would double their colours.
    /// </summary>
    private void SetColor(CSplinePoint point) => point.listColor.AddRange(ColorZoneAt(point.distance).Colors);

    /// <summary>
    /// Relies on zones in order of distance, the first of them at or before any distance asked for;
    /// Last throws when none matches. With zones at 0, 400 and 900, a distance of 650 gets the one
    /// from 400.
    /// </summary>
    private SwitchColor ColorZoneAt(float distance) => listSwitchColor.Last(zone => zone.Distance <= distance);
}
