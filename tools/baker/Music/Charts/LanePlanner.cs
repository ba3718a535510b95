namespace Tonelane.Baker.Music;

/// <summary>Chooses, of the lanes within reach, those that trace the melody best: low notes left, high notes right.</summary>
public static class LanePlanner
{
    /// <summary>A note counts as high or low against this many neighbours on either side.</summary>
    private const int Neighbours = 4;

    /// <summary>The local extremes aim this far out, past the outer lanes, so that the whole road is used.</summary>
    private const double Reach = 4.8;

    private const double LaneWidth = 3.5;
    private const double StayingCost = 1.6;
    private const double StrayingCost = 1.4;
    private const double ContraryCost = 4;

    /// <summary>Finite, so that a chart with no fair path still gets lanes, and the fairness check can name the place.</summary>
    private const double UnfairCost = 1e6;

    public static void Assign(IReadOnlyList<Mark> targets, double ease)
    {
        // The cheapest path that ends in each lane of the latest target.
        Route[] routes = [.. targets[0].Offsets.Select((_, lane) => new Route(lane, PlaceCost(targets, 0, lane), null))];
        for (int i = 1; i < targets.Count; i++)
        {
            (Mark from, Mark to, Route[] before) = (targets[i - 1], targets[i], routes);
            routes = new Route[to.Offsets.Length];
            for (int lane = 0; lane < routes.Length; lane++)
            {
                double place = PlaceCost(targets, i, lane);
                routes[lane] = before
                    .Select(route => new Route(lane, route.Cost + place + MoveCost(from, route.Lane, to, lane, ease), route))
                    .MinBy(route => route.Cost)!;
            }
        }

        Route? step = routes.MinBy(route => route.Cost);
        for (int i = targets.Count - 1; step is not null; i--, step = step.Previous)
            targets[i].Lane = step.Lane;
        for (int i = 0; i < targets.Count; i++)
            targets[i].DecoyLane = DecoyLane(targets[i], targets[Math.Max(0, i - 1)]);
    }

    private static double PlaceCost(IReadOnlyList<Mark> targets, int index, int lane)
    {
        Mark mark = targets[index];
        if (Height(mark) is not { } height)
            return 0;
        int[] near = [.. targets.Take(Math.Max(0, index - Neighbours)..(index + Neighbours + 1))
            .Where(other => other.Section.IsMirrored == mark.Section.IsMirrored).Select(Height).OfType<int>()];
        double wanted = Reach * (2.0 * height - near.Min() - near.Max()) / Math.Max(1, near.Max() - near.Min());
        return Math.Pow((mark.Offsets[lane] - wanted) / LaneWidth, 2);
    }

    private static double MoveCost(Mark from, int fromLane, Mark to, int toLane, double ease)
    {
        (double start, double end) = (from.Offsets[fromLane], to.Offsets[toLane]);
        if (!Fairness.CanReach(from, start, to, end, ease))
            return UnfairCost;
        if (Height(to) - Height(from) is not { } rise || from.Section.IsMirrored != to.Section.IsMirrored)
            return 0;
        int move = Math.Sign(end - start);
        return move == Math.Sign(rise) ? 0 : move == 0 ? StayingCost : rise == 0 ? StrayingCost : ContraryCost;
    }

    private static int? Height(Mark mark) => !mark.FollowsTune ? null : mark.Section.IsMirrored ? -mark.Key : mark.Key;

    /// <summary>The decoy stands next to its ball on the side that the player comes from, where there is one.</summary>
    private static int DecoyLane(Mark mark, Mark previous)
    {
        bool isLeft = mark.Lane == mark.Offsets.Length - 1 || (mark.Lane > 0 && previous.Offset < mark.Offset);
        return mark.Lane + (isLeft ? -1 : 1);
    }

    private sealed record Route(int Lane, double Cost, Route? Previous);
}
