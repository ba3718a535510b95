namespace Tonelane.Run;

/// <summary>What chance decides about a run.</summary>
public static class RunDraws
{
    /// <summary>An index below <paramref name="count"/>; the last is very slightly less likely than the others.</summary>
    public static int Index(int count, Random random) => (int)(random.Range(0, count * 100 - 1) / 100);

    public static List<Color> ColorOrder(IEnumerable<Color> colors, Random random)
    {
        List<Color> pool = [.. colors];
        var order = new List<Color>();
        while (pool.Count > 1)
        {
            int index = Index(pool.Count, random);
            order.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return [.. order, .. pool];
    }

    /// <summary>A zone from the start and one from each colour gate, which sends the ball's colour to the order's end.</summary>
    public static List<SwitchColor> ColorZones(List<Color> start, IEnumerable<CSplinePoint> objects, Random random)
    {
        List<SwitchColor> zones = [new(0, [.. start])];
        foreach (CSplinePoint gate in objects.Where(point => point.obstascleType == ObstascleType.COLOR_GATE))
        {
            List<Color> before = zones[^1].Colors;
            zones.Add(new(gate.distance, [.. ColorOrder(before.Skip(1), random), before[0]]));
        }
        return zones;
    }

    /// <summary>Whether each segment carries a mystery box. Earlier segments are served first.</summary>
    public static bool[] MisteryBoxes(Song song, Random random)
    {
        int[] percents = [song.BoxPercent1, song.BoxPercent2, song.BoxPercent3];
        bool[] plan = new bool[Track.SegmentCount];
        for (int segment = 0, left = song.MaxBox; segment < plan.Length && left > 0; segment++)
        {
            plan[segment] = percents[segment] != 0 && random.Next(100) < percents[segment];
            if (plan[segment])
                left--;
        }
        return plan;
    }
}
