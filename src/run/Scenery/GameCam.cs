namespace Tonelane.Run;

/// <summary>The run's camera.</summary>
public sealed class GameCam : Camera
{
    public static GameCam? Instance => Sole<GameCam>.Current;

    /// <summary>Puts an object on the line of sight to a ball, a distance in front of it and facing along that line.</summary>
    public void SetUVPos(Node uvTran, Vector3 ballPos, float distance)
    {
        Vector3 sight = ballPos - Position;
        if (sight == Vector3.Zero)
            return;
        uvTran.Rotation = Maths.Look(sight);
        uvTran.Position = ballPos - Vector3.Normalize(sight) * distance;
    }

    protected override void OnCreate() => Sole.Claim(this);
}
