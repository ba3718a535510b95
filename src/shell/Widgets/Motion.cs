namespace Tonelane.Shell;

/// <summary>Endless decorative movements. Each is added to the node that it moves.</summary>
public sealed class Motion(Action<Node, float> pose) : Node
{
    /// <summary>Turns clockwise, as light rays do behind a reward.</summary>
    public static Motion Spin(float degreesPerSecond) =>
        new((node, time) => node.LocalRotation = Maths.Euler(0, 0, -degreesPerSecond * time % 360));

    /// <summary>Swells and shrinks by a fraction of its size, to draw the eye.</summary>
    public static Motion Pulse(float amount = 0.04f, float period = 1.2f) =>
        new((node, time) => node.SetScale(1 + amount * MathF.Sin(MathF.Tau * time / period)));

    /// <summary>Swings to both sides of the place where it was first seen.</summary>
    public static Motion Sway(float x, float y, float period = 2)
    {
        Vector3? rest = null;
        return new((node, time) =>
            node.LocalPosition = (rest ??= node.LocalPosition) + new Vector3(x, y, 0) * MathF.Sin(MathF.Tau * time / period));
    }

    protected override void OnFrame() => pose(Parent!, (float)Time.UnscaledNow);
}
