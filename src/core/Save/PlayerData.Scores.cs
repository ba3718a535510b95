/*
 * Keeps one result record per song path in ListSongScore and mirrors the list to the store.
 * SetSongScore finds or appends a record, then WriteScores stores the whole list; the getters
 * search memory alone. ReadScores is the way back, one ReadScore per entry.
 */
namespace Tonelane.Core;

public sealed partial class PlayerData
{
    /// <summary>Replaces a song's result, better or worse, and returns its index in <see cref="ListSongScore"/>.</summary>
    public int SetSongScore(string path, float percent, int star, int bestScore)
    {
        // A known song's record is changed in place, so its index stays; a new one goes to the
        // end.
        if (FindScore(path) is not { } score)
            ListSongScore.Add(score = new SongScore { Path = path });
        (score.Percent, score.Star, score.BestScore) = (percent, star, bestScore);
        WriteScores();
        return ListSongScore.IndexOf(score);
    }

    public int GetSongStar(string path) => FindScore(path)?.Star ?? 0;

    /// <summary>
    /// Gives 0 for a song without a record, but -1 for one that UnlockLevel has just added.
    /// </summary>
    public int GetSongBestScore(string path) => FindScore(path)?.BestScore ?? 0;

    public float GetSongPercent(string path) => FindScore(path)?.Percent ?? 0;

    private static List<SongScore> ReadScores(string key) => [.. Prefs.GetList(key).Select(ReadScore)];

    /// <summary>Throws for a record that is cut short or whose numbers do not parse.</summary>
    private static SongScore ReadScore(string record)
    {
        // Fewer than four fields fail on the index; fields beyond the fourth are ignored.
        string[] fields = record.Split(',');
        return new SongScore
        {
            Path = fields[0],
            Percent = float.Parse(fields[1], StoredValues.Format) is var percent && float.IsFinite(percent)
                ? percent
                : throw new FormatException($"{fields[1]} is no percentage."),
            Star = int.Parse(fields[2], StoredValues.Format),
            BestScore = int.Parse(fields[3], StoredValues.Format),
        };
    }

    private SongScore? FindScore(string path) => ListSongScore.Find(score => score.Path == path);

    /// <summary>
    /// Uses the format ReadScore parses with: a decimal comma in the percentage would split into an
    /// extra field.
    /// </summary>
    private void WriteScores() => Prefs.SetList(
        SaveKey.SongScore,
        ListSongScore.Select(score =>
            string.Create(StoredValues.Format, $"{score.Path},{score.Percent},{score.Star},{score.BestScore}")));
}
