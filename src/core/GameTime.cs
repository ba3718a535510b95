namespace Tonelane.Core;

/// <summary>The whole-second clock that measures play time. It drops what a frame runs past each second.</summary>
public sealed class GameTime : Node
{
    private float timer;
    private int CountTime;
    private bool isCount;

    public static GameTime Instance => Sole<GameTime>.Required;

    public void StartTimer() => (timer, CountTime, isCount) = (0, 0, true);

    public void PauseTimer() => isCount = false;

    public void ContinueTimer() => isCount = true;

    public int GetTime() => CountTime;

    protected override void OnCreate() => Sole.ClaimAndKeep(this);

    protected override void OnFrame()
    {
        if (!isCount || (timer += Time.Delta) < 1)
            return;
        timer = 0;
        CountTime++;
    }
}
