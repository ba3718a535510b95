namespace Tonelane.Run;

public sealed partial class InfiniteRun : Node
{
    public float positionTimer, currPosition;
    public int currSpeedStep;

    public static InfiniteRun? Instance => Sole<InfiniteRun>.Current;

    public void StartRun() { }
    public void StopRun() { }
    public float GetProgress() => 0;
    public void Clear(bool isClearNote) { }
}
