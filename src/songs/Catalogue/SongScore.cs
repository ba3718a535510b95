namespace Tonelane.Songs;

/// <summary>A song's best result.</summary>
public sealed class SongScore(string level, float percent, int star, int bestScore)
{
    public string Path = level;

    /// <summary>The share of the song that was reached, from 0 to 1.</summary>
    public float Percent = percent;

    public int Star = star;

    /// <summary>-1 until a run has ended.</summary>
    public int BestScore = bestScore;

    public SongScore()
        : this("", 0, 0, -1)
    {
    }
}
