namespace Tonelane.Engine;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;

    // The pose before the latest physics step that moved the node, for drawing between steps.
    private Vector3 earlierPosition;
    private Quaternion earlierRotation = Quaternion.Identity;
    private long movedInStep = -1;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            RememberPose();
            localPosition = value;
            if (!Time.InStep)
                earlierPosition = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            RememberPose();
            localRotation = value;
            if (!Time.InStep)
                earlierRotation = value;
        }
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>When set, moves made in physics steps are drawn interpolated; moves made elsewhere show at once.</summary>
    public bool IsInterpolated { get; set; }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out Matrix4x4 inverse)
            ? Vector3.Transform(value, inverse)
            : value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Matrix4x4 WorldMatrix => Parent?.Parent is null
        ? Compose(LocalPosition, LocalRotation)
        : Compose(LocalPosition, LocalRotation) * Parent.WorldMatrix;

    /// <summary>The local transform as this frame shows it.</summary>
    public Matrix4x4 DrawnLocalMatrix => IsBetweenSteps
        ? Compose(DrawnLocalPosition, Quaternion.Slerp(earlierRotation, localRotation, Time.StepFraction))
        : Compose(LocalPosition, LocalRotation);

    /// <summary>The world transform as this frame shows it.</summary>
    public Matrix4x4 DrawnMatrix => Parent is null ? DrawnLocalMatrix : DrawnLocalMatrix * Parent.DrawnMatrix;

    protected Vector3 DrawnLocalPosition =>
        IsBetweenSteps ? LocalPosition + (earlierPosition - localPosition) * (1 - Time.StepFraction) : LocalPosition;

    private bool IsBetweenSteps => IsInterpolated && movedInStep == Scenes.StepCount;

    /// <summary>Makes the moves of this physics step show at once, as a leap and not a glide.</summary>
    public void Snap() => (earlierPosition, earlierRotation) = (localPosition, localRotation);

    private void RememberPose()
    {
        if (!IsInterpolated || !Time.InStep || movedInStep == Scenes.StepCount)
            return;
        movedInStep = Scenes.StepCount;
        Snap();
    }

    private Matrix4x4 Compose(Vector3 position, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (LocalScale != Vector3.One)
            matrix = Matrix4x4.CreateScale(LocalScale) * matrix;
        matrix.Translation = position;
        return matrix;
    }
}
