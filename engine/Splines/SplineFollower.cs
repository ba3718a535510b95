namespace Tonelane.Engine;

/// <summary>A node that travels along a spline, facing the way it goes.</summary>
public class SplineFollower : Node
{
    public Spline? Spline { get; private set; }

    /// <summary>From the spline's start. It is a double, so that many small steps add up without drift.</summary>
    public double Distance { get; private set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    /// <summary>Halts where it is.</summary>
    public void Stop() => IsPlaying = false;

    public void Place(Spline spline, double distance)
    {
        (Spline, Distance) = (spline, distance);
        (LocalPosition, LocalRotation) = spline.PoseAt(distance);
    }

    public void Advance(float seconds)
    {
        if (IsPlaying && Spline is not null)
            Place(Spline, Distance + (double)Speed * seconds);
    }

    protected override void OnFrame() => Advance(Time.Delta);
}
