/*
 * Lays the road segment by segment and turns a road distance into a position and a rotation.
 * SetupSpline starts itself again for the next segment, because each spline begins where the jump
 * from the one before lands; after the last it has the objects and colours planned and the ball
 * put on the road. ListSplines and ListSplineSettings run in parallel, so one index, such as
 * currSplineId, must fit both.
 */
namespace Tonelane.Run;

// The three splines and the road that is laid over them.
public sealed partial class InfiniteRun
{
    public readonly List<Spline> ListSplines = [];

    private int currSplineId;
    private float lastSectionEndV;

    public RoadMaterial? RoadMaterial { get; private set; }

    /// <summary>The segment that the ball is on or, in a jump, flies to.</summary>
    public Spline CurrSpline => ListSplines[currSplineId];

    private SplineSetting CurrSetting => ListSplineSettings[currSplineId];

    public static CSplinePoint GetStartPoint(Spline spline)
    {
        var point = new CSplinePoint();
        (point.position, point.rotation) = spline.PoseAt(0);
        return point;
    }

    public int GetCurrSplineId() => currSplineId;

    public Spline GetNextSpline(Spline spline) => ListSplines[(ListSplines.IndexOf(spline) + 1) % ListSplines.Count];

    public CSplinePoint GetCSplinePoint(bool isCheck, float distance, int roadType) =>
        Locate(new CSplinePoint { distance = distance, isRightSide = isCheck, roadType = roadType });

    /// <summary>Chooses the look of the road that is built next.</summary>
    public void SetRoad(int roadId)
    {
        Log.Info("SetRoad " + roadId);
        List<RoadMaterial> materials = PrefabSupport.Instance.roadMaterials;
        // Road ids count from 1: an id of 0 gives the first material and one that is too high
        // gives the last.
        RoadMaterial = GSetting.IsActiveCgRecord ? materials[^1] : materials[Math.Clamp(roadId, 1, materials.Count) - 1];
    }

    /// <summary>
    /// Writes the pose into the record it is given and returns that same record. The search runs
    /// from the last segment down and settles on the first one when no other holds the distance.
    /// </summary>
    private CSplinePoint Locate(CSplinePoint point)
    {
        int segment = ListSplineSettings.Count - 1;
        while (segment > 0 && !ListSplineSettings[segment].Holds(point.distance))
            segment--;
        float along = point.distance - ListSplineSettings[segment].StartDistance;
        (point.position, point.rotation) = ListSplines[segment].PoseAt(along);
        return point;
    }

    // One segment a frame keeps the loading screen moving.
    private IEnumerator SetupSpline(int segment)
    {
        yield return null;
        SplineSetting setting = ListSplineSettings[segment];
        Vector3 start = segment == 0
            ? Vector3.Zero
            : RoadShape.Landing(ListSplines[segment - 1], ListSplineSettings[segment - 1].JumpTime * speedDefault);
        Spline spline = RoadShape.Lay(setting, start, Dice);
        ListSplines.Add(spline);
        Guard.Try(() => BuildSections(spline, setting));
        if (segment + 1 < ListSplineSettings.Count)
        {
            Run(SetupSpline(segment + 1));
            yield break;
        }
        Log.Info("StartPos line 3: " + start);
        // The colours are drawn for objects that the plan has placed, and PrepareData needs the
        // first start colour, so these three keep their order.
        GenerateSpeedStep();
        GenerateColor();
        PrepareData();
    }

    private void BuildSections(Spline spline, SplineSetting setting)
    {
        for (int i = 0; i < setting.Sections; i++)
        {
            int startCP = setting.TailCP + i * setting.SectionCPCount;
            // The last section takes what is left over: with TailCP 2, 10 points a section, 3
            // sections and TotalCP 35, they run 2 to 12, 12 to 22 and 22 to 36.
            int endCP = i < setting.Sections - 1 ? startCP + setting.SectionCPCount : setting.TotalCP + setting.TailCP - 1;
            RoadLook generator = buildGenerator().Named("Generator " + i);
            (generator.IsFirst, generator.IsLast) = (i == 0, i == setting.Sections - 1);
            updateSectionGenerator(generator, spline, startCP, endCP);
        }
    }

    private RoadLook buildGenerator() => Add(new RoadLook(RoadMaterial));

    /// <summary>
    /// Only the fraction is carried on, so the pattern continues over the seam: an end at 3.25
    /// starts the next section at 0.25.
    /// </summary>
    private void updateSectionGenerator(Ribbon generator, Spline spline, int startCP, int endCP) =>
        lastSectionEndV = generator.Extrude(spline, startCP..endCP, Track.Width, lastSectionEndV % 1, RoadLook.TileLength);
}
