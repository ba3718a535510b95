namespace Tonelane.Engine;

/// <summary>An image that gives way under the pointer, with its children, and is clicked by a press and release on it.</summary>
public class Button : Image
{
    private const float PressedScale = 0.94f;
    private const float HoveredScale = 1.025f;

    /// <summary>Large buttons move by no more than one of this width would.</summary>
    private const float FullMoveWidth = 500;
    private const float Stiffness = 28;

    private float give = 1;

    public Button(string? name = null, Texture? sprite = null)
        : base(name, sprite) => TakesPointer = true;

    public event Action? Clicked;

    /// <summary>Off for a button that must not move, such as an invisible one over the whole screen.</summary>
    public bool GivesWay { get; set; } = true;

    internal bool IsHeld { get; set; }

    internal bool IsHovered { get; set; }

    protected internal override Matrix3x2 Placement => Matrix3x2.CreateScale(give) * base.Placement;

    internal void Click() => Call(_ => Clicked?.Invoke());

    protected override void OnFrame()
    {
        float target = !GivesWay ? 1 : IsHeld ? PressedScale : IsHovered ? HoveredScale : 1;
        if (target == 1 && MathF.Abs(give - 1) < 0.001f)
        {
            give = 1;
            return;
        }
        target = Maths.Lerp(1, target, FullMoveWidth / Size.X);
        give = Maths.Lerp(target, give, MathF.Exp(-Stiffness * Time.UnscaledDelta));
    }
}
