using static Tonelane.Run.ObstascleType;
using static Tonelane.Run.TrapString;

namespace Tonelane.Run;

/// <summary>Reads the trap strings of a chart as road objects and lane zones.</summary>
/// <param name="boxes">Whether each segment carries a mystery box.</param>
/// <param name="whiteGates">Puts white gates in the place of colour gates.</param>
public sealed class ObjectPlan(List<SplineSetting> segments, float speed, bool[] boxes, bool whiteGates)
{
    /// <summary>The lane zones in road order. Before the first switch the road has the other number of lanes.</summary>
    public List<SwitchLineNumber> LineZones(List<string> advance)
    {
        var zones = new List<SwitchLineNumber>();
        foreach ((float time, int[] codes) in advance.Select(Parse))
        {
            if (codes is [0, 1 or 2])
                zones.Add(new(Track.DistanceAt(time, speed), codes[1] == 1 ? 3 : 4));
        }
        Log.Info("listSwitchLineNumber count " + zones.Count);
        if (zones.MinBy(zone => zone.StartDistance) is { } first)
            zones.Insert(0, new(Track.RunUp, first.LineNumber == 3 ? 4 : 3));
        return [.. zones.OrderBy(zone => zone.StartDistance)];
    }

    /// <summary>The objects in road order. One that would hang in the gap between two segments is left out.</summary>
    public List<CSplinePoint> Objects(List<string> easy, List<string> normal, List<string> advance, List<SwitchLineNumber> zones)
    {
        List<CSplinePoint> objects = [.. Read(easy, EasyKind), .. Read(normal, NormalKind), .. Read(advance, AdvanceKind)];
        objects.Sort(InfiniteRun.SortByDistance);
        foreach ((int index, CSplinePoint point) in objects.Index())
        {
            point.roadId = index;
            point.isFourBall = zones.FindLast(zone => zone.StartDistance <= point.distance) is { LineNumber: 4 } zone
                && zone.StartDistance < point.distance;
        }
        return objects;
    }

    private static ObstascleType NormalKind(int[] codes) => codes switch
    {
        [< Marker] => STATIC_FAKE_BALL,
        [< Marker, Marker] => MOVE_FAKE_BALL,
        _ => NONE,
    };

    private static ObstascleType AdvanceKind(int[] codes) => codes switch
    {
        [< Marker] => STATIC_REAL_BALL,
        [Marker] => MISTERY_BOX,
        [< Marker, Marker] => MOVE_REAL_BALL,
        _ => NONE,
    };

    private ObstascleType EasyKind(int[] codes) => codes switch
    {
        [< Marker] => THREE_BALL,
        [< Marker, Marker] => GOLD,
        [0, 1, 2] => whiteGates ? WHITE_GATE : COLOR_GATE,
        [0, 1, 2, 3] => TROLL_GATE,
        _ => NONE,
    };

    private IEnumerable<CSplinePoint> Read(List<string> traps, Func<int[], ObstascleType> kindOf)
    {
        foreach ((float time, int[] codes) in traps.Select(Parse))
        {
            ObstascleType kind = kindOf(codes);
            float distance = Track.DistanceAt(time, speed);
            int segment = segments.FindLastIndex(candidate => candidate.Holds(distance));
            if (kind == NONE || segment < 0 || (kind == MISTERY_BOX && !HasBoxAt(segment, distance)))
                continue;
            int line = kind == MISTERY_BOX ? segment : codes[0];
            yield return new CSplinePoint { timeAppear = time, distance = distance, obstascleType = kind, line = line };
        }
    }

    private bool HasBoxAt(int segment, float distance) =>
        boxes[segment] && distance > segments[segment].StartDistance && distance < segments[segment].EndDistance;
}
