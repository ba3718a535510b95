namespace Tonelane.Run;

// What a run earns.
public sealed partial class GameController
{
    public const int ComboCap = 20;

    public int totalScore;

    /// <summary>Earns in a row; each scores as much.</summary>
    public int combo;
    public int comboMax;
    public int totalGold;

    /// <summary>Mystery boxes picked up and not yet opened.</summary>
    public int misteryCount;
    public int noteCount;

    /// <summary>One earned ball. The combo alone decides what it scores.</summary>
    public void AddScore(int value)
    {
        combo = Math.Min(combo + 1, ComboCap);
        comboMax = Math.Max(comboMax, combo);
        ball.ShowScore(combo);
        ShowScoreStatus(Dice.Next(MissWord + 1, StatusWords.Length));
        SetScore(totalScore + combo);
    }

    public void SetScore(int value)
    {
        totalScore = value;
        scoreLb.Text = value.ToString();
    }

    public void AddGold(int amount)
    {
        totalGold += amount;
        if (amount > 0)
            FlyTo(goldBar, FlatEffectType.INGAME_GOLD);
    }

    public void AddMistery(int value)
    {
        misteryCount += value;
        if (value > 0)
            FlyTo(misteryBar, FlatEffectType.INGAME_MISTERY);
    }

    public void AddNote()
    {
        noteCount++;
        AchievementData.Add(AchievementType.NOTE_EVENT);
        FlyTo(noteBar, FlatEffectType.INGAME_NOTE);
    }

    /// <summary>One star for each road segment that the run has left behind.</summary>
    public int GetStar()
    {
        if (isWin || Road.currSpeedStep > 0)
            return 3;
        float time = Road.positionTimer;
        if (Road.ListSplineSettings is not [_, var second, var third])
            return 0;
        if (time > second.StartTime && time <= second.EndTime)
            return 1;
        return time > third.StartTime && time < third.EndTime ? 2 : 0;
    }

    private void FlyTo(CounterBar bar, FlatEffectType type) =>
        FlatEffect.Instance.AddEffectInGame(bar.LocalPosition, mainCamera.WorldToScreen(ball.Position), bar, type);
}
