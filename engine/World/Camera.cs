namespace Tonelane.Engine;

/// <summary>An eye that looks along its own z axis and fills the screen.</summary>
public class Camera(string? name = null) : Node(name)
{
    /// <summary>From the bottom edge of the screen to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The camera's rank among others.</summary>
    public float Depth { get; set; }

    /// <summary>Turns a point's x / z and y / z in view space into fractions of half the screen.</summary>
    internal Vector2 Lens =>
        new Vector2((float)Screen.Height / Screen.Width, 1) / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Where a point in front of the camera shows, in screen points.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 toView);
        var seen = Vector3.Transform(point, toView);
        return Screen.FromCanvas(seen.AsVector2() / MathF.Max(seen.Z, WorldFrame.Near) * Lens * Screen.Size / 2);
    }
}
