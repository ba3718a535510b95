namespace Tonelane.Run;

/// <summary>The direction in which a ball rolls; it turns about an axis across that direction.</summary>
public enum AxisType { X, Y, Z }

public enum RotateType { LEFT, RIGHT }

/// <summary>Spins the node it is added to, while it is active itself.</summary>
public sealed class RotateObject : Node
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 100;
    public AxisType axisType;
    public RotateType rotateType = RotateType.RIGHT;

    protected override void OnCreate() => Parent!.IsInterpolated = true;

    protected override void OnStep()
    {
        Vector3 axis = axisType switch
        {
            AxisType.X => -Vector3.UnitZ,
            AxisType.Y => Vector3.UnitX,
            _ => Vector3.UnitY,
        };
        float angle = float.DegreesToRadians(Time.Delta * (rotateType == RotateType.RIGHT ? rotateSpeed : -rotateSpeed));
        Parent!.LocalRotation = Quaternion.Normalize(Parent.LocalRotation * Quaternion.CreateFromAxisAngle(axis, angle));
    }
}
