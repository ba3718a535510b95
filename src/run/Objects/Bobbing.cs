namespace Tonelane.Run;

/// <summary>Moves the node it is added to up and down between two heights, from the lower whenever that node appears.</summary>
public sealed class Bobbing(float lowest, float highest) : Node
{
    private const float LegTime = 0.5f;

    private float elapsed;

    protected override void OnEnable() => Pose(0);

    protected override void OnFrame() => Pose((elapsed + Time.Delta) % (2 * LegTime));

    private void Pose(float time)
    {
        elapsed = time;
        Parent!.SetLocalY(Maths.Lerp(highest, lowest, MathF.Abs(time / LegTime - 1)));
    }
}
