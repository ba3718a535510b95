/*
 * Turns the chart words of a score into marks in time order. The constructor does the whole job:
 * Read yields marks section by section, LanePlanner writes lanes into the marks that survive the
 * filter, and Fairness checks the outcome. That order matters, because the check measures
 * distances between the lanes just assigned. The totals are recounted from Marks on each access.
 */
namespace Tonelane.Baker.Music;

/// <summary>Everything on a song's road, in order: the score's chart lines laid over its melody.</summary>
public sealed class Chart
{
    private const char Nothing = '.';
    private const char EveryOtherNote = '*';
    private const int ComboCap = 20;

    /// <exception cref="InvalidDataException">The chart is malformed or unfair.</exception>
    public Chart(Score score)
    {
        Dictionary<int, int> keys = score.Melody.ToDictionary(note => note.Start, note => note.Key);
        Mark[] written = [.. score.Sections.SelectMany(section => Read(score, section, keys)).OrderBy(mark => mark.Tick)];
        // A tune mark is dropped without an error when it has no melody note or lies in the
        // stretch that a jump, gate, box or moving mark needs. Other kinds stay and have to pass
        // the check.
        Marks =
        [
            .. written.Where(mark =>
                !mark.FollowsTune || (mark.Key is not null && !written.Any(other => Fairness.Crowds(mark, other)))),
        ];
        LanePlanner.Assign([.. Marks.Where(mark => mark.IsTarget)], score.Ease);
        Fairness.Check(score, Marks);
    }

    public IReadOnlyList<Mark> Marks { get; }

    public int Balls => Marks.Count(mark => mark.Scores);

    /// <summary>
    /// The nth ball is worth n points up to the cap, so 22 balls give 210 + 20 + 20 = 250.
    /// </summary>
    public int MaxScore => Enumerable.Range(1, Balls).Sum(combo => Math.Min(combo, ComboCap));

    public int Gold => Marks.Count(mark => mark.Kind == MarkKind.Gold);

    private static IEnumerable<Mark> Read(Score score, Section section, Dictionary<int, int> keys)
    {
        int[] barStarts = [.. score.BarStarts(section)];
        if (section.Chart.Count == 0)
            yield break;
        // The words have to repeat in whole rounds: 2 words fill 8 bars four times, but 4 words
        // over 6 bars are refused.
        if (barStarts.Length % section.Chart.Count != 0)
            throw section.Line.Error($"a chart of {section.Chart.Count} bars does not fit into {barStarts.Length}");

        foreach ((int bar, int start) in barStarts.Index())
        {
            string word = section.Chart[bar % section.Chart.Count];
            Dictionary<int, MarkKind> kinds = score.Steps(word.TrimEnd(EveryOtherNote), start)
                .Where(step => step.Symbol != Nothing)
                .ToDictionary(step => step.Tick, step => (MarkKind)step.Symbol);
            if (word.EndsWith(EveryOtherNote))
            {
                // TryAdd lets a symbol written in the bar win over the filler ball on the same
                // tick.
                foreach (int tick in keys.Keys.Where(tick => tick >= start && tick < start + score.BarTicks))
                    kinds.TryAdd(tick, MarkKind.Ball);
            }

            foreach ((int tick, MarkKind kind) in kinds)
            {
                if (!Enum.IsDefined(kind))
                    throw section.Line.Error($"'{(char)kind}' is no symbol of a chart");
                yield return new Mark(kind, tick, score.Seconds(tick), section, keys.TryGetValue(tick, out int key) ? key : null);
            }
        }
    }
}
