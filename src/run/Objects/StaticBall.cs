namespace Tonelane.Run;

/// <summary>A ball that stands on its lane.</summary>
public sealed class StaticBall : LoneBall
{
    public StaticBall()
        : base(Tags.MissStaticTracker, new(2.5f, 1.4f, 1.4f)) => ball.LocalRotation = BallBasic.Frontal;

    protected override List<Texture?> FlatPictures => PrefabSupport.Instance.sprBallF;
}
