namespace Tonelane.Baker.Music;

/// <summary>What a hand on a mouse can do. A chart that asks for more is not baked.</summary>
public static class Fairness
{
    private const double SecondsBetweenTargets = 0.11;
    private const double SecondsPerUnit = 0.036;

    /// <summary>Beside a wrong colour the hand has to come to rest, not merely pass through.</summary>
    private const double SecondsToSettle = 0.06;

    private const double LeadInSeconds = 3;
    private const int Jumps = 2;

    public static bool CanReach(Mark from, double fromOffset, Mark to, double toOffset, double ease)
    {
        double distance = Math.Abs(toOffset - fromOffset);
        double travel = SecondsBetweenTargets + distance * SecondsPerUnit;
        double settle = from.IsGuarded || to.IsGuarded ? SecondsToSettle : 0;
        double needed = distance == 0 ? SecondsBetweenTargets : (travel + settle) * ease;
        return to.Seconds - from.Seconds >= needed;
    }

    /// <summary>True when <paramref name="other"/> stands in the stretch that <paramref name="mark"/> needs to itself.</summary>
    public static bool Crowds(Mark other, Mark mark)
    {
        (double before, double after) = mark.Kind switch
        {
            // The road is missing for half a second on either side, and the player has to find the new one.
            MarkKind.Jump => (0.9, 1.5),
            // The ball hops for 0.28 s, and the new colour has to sink in.
            MarkKind.Gate or MarkKind.TrollGate => (0.3, 0.6),
            // It may be anywhere across the road when the player arrives.
            MarkKind.MovingBall or MarkKind.MovingDecoy => (0.7, 0.7),
            MarkKind.Box => (0.38, 0.38),
            _ => (0, 0),
        };
        return !ReferenceEquals(other, mark) && other.Seconds > mark.Seconds - before && other.Seconds < mark.Seconds + after;
    }

    public static void Check(Score score, IReadOnlyList<Mark> marks)
    {
        Mark[] jumps = [.. marks.Where(mark => mark.Kind == MarkKind.Jump)];
        if (jumps.Length != Jumps)
            throw new InvalidDataException($"{score.Name}: a chart needs {Jumps} jumps, not {jumps.Length}");
        if (marks[0].Seconds < LeadInSeconds)
            throw marks[0].Error("comes before the player is ready");
        if (marks[^1].Tick != score.Melody.Last().Start)
            throw marks[^1].Error("ends the run, so it belongs on the song's last note");

        IEnumerable<int> boxSegments = marks.Where(mark => mark.Kind == MarkKind.Box)
            .Select(box => jumps.Count(jump => jump.Tick < box.Tick));
        if (!boxSegments.SequenceEqual(Enumerable.Range(0, Jumps + 1)))
            throw new InvalidDataException($"{score.Name}: each stretch of road needs one place for a box");

        foreach (Mark mark in marks)
        {
            if (mark.Scores && mark.Key is null)
                throw mark.Error("stands on no note of the melody");
            if (marks.FirstOrDefault(other => Crowds(other, mark)) is { } intruder)
                throw intruder.Error($"is too close to the {mark.Kind}");
        }

        Mark[] targets = [.. marks.Where(mark => mark.IsTarget)];
        foreach ((Mark from, Mark to) in targets.Zip(targets.Skip(1)))
        {
            if (!CanReach(from, from.Offset, to, to.Offset, score.Ease))
                throw to.Error("cannot be reached in time");
        }
    }
}
