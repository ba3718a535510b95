namespace Tonelane.Run;

/// <summary>The holder of the shop's ball preview. The shop shows flat pictures, so its calls here change nothing.</summary>
public sealed class View3DBall : Node
{
    public readonly Node ballParent;
    public readonly Camera camera;
    public readonly Node circleAnimation;

    public View3DBall()
    {
        ballParent = Add(new Node("Ball"));
        camera = Add(new Camera());
        circleAnimation = Add(new Node("Circle"));
    }

    public static View3DBall? Instance => Sole<View3DBall>.Current;

    public void Show3DBall(float delay = 0)
    {
    }

    public void Hide3DBall()
    {
    }

    public void LoadBall(int Id)
    {
    }

    protected override void OnCreate() => Sole.Claim(this);
}
