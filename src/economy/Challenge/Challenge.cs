namespace Tonelane.Economy;

/// <summary>The stored challenge of one song: three score caps, of which some are reached and some of those paid.</summary>
public sealed class Challenge
{
    public const int CapCount = 3;

    public string Path = "";

    /// <summary>How many target steps are added to the song's minimum.</summary>
    public int ScoreStep;

    /// <summary>The cycle of the rotation in which the song was last picked.</summary>
    public int Round = -1;
    public bool IsDone;

    /// <summary>The highest cap reached since the last pick.</summary>
    public int Cap;

    /// <summary>The caps that have been paid; never above <see cref="Cap"/>.</summary>
    public int Earn;

    public bool IsComplete => Cap == CapCount && Earn == CapCount;

    /// <summary>The caps that are reached and not paid, counted from 0.</summary>
    public int[] UnpaidCaps => [.. Enumerable.Range(0, CapCount).Where(cap => cap >= Earn && cap < Cap)];

    /// <summary>The scores of the three caps; the last is the target.</summary>
    public int[] Caps(Song song)
    {
        int target = song.MinChallenge + ScoreStep * song.ChallengeStep;
        return [target / CapCount, 2 * (target / CapCount), target];
    }

    /// <summary>Counts a finished run. A worse run takes nothing away.</summary>
    public void Score(Song song, int score)
    {
        Cap = Math.Max(Cap, Array.FindLastIndex(Caps(song), cap => score >= cap) + 1);
        IsDone |= Cap == CapCount;
    }

    /// <summary>Begins anew, with the next target when the last was met and the song's maximum allows it.</summary>
    public void Restart(Song song, int round)
    {
        if (IsDone && song.MinChallenge + song.ChallengeStep * (ScoreStep + 1) <= song.MaxChallenge)
            ScoreStep++;
        (IsDone, Round, Cap, Earn) = (false, round, 0, 0);
    }
}
