namespace Tonelane.Engine;

/// <summary>
/// One step's travel of a box, seen from another box that stands still at the origin. The traveller counts as the upright
/// box around it, which is exact when their axes line up and errs towards a contact otherwise.
/// </summary>
/// <param name="Reach">The distance along each axis within which the centres must be for the boxes to overlap.</param>
internal readonly record struct Sweep(Vector3 From, Vector3 To, Vector3 Reach)
{
    public bool EndsInside => Vector3.LessThanOrEqualAll(Vector3.Abs(To), Reach);

    /// <param name="intoFrom">From the world into the space of <paramref name="sensor"/> at the step's start.</param>
    /// <param name="intoTo">The same at the step's end.</param>
    public static Sweep Of(BoxTrigger other, BoxTrigger sensor, in Matrix4x4 intoFrom, in Matrix4x4 intoTo)
    {
        Matrix4x4 end = other.To * intoTo;
        Vector3 around = Vector3.Abs(end.X.AsVector3()) * other.Size.X
            + Vector3.Abs(end.Y.AsVector3()) * other.Size.Y
            + Vector3.Abs(end.Z.AsVector3()) * other.Size.Z;
        Vector3 start = other.From is { } from && sensor.From is not null
            ? Vector3.Transform(from.Translation, intoFrom)
            : end.Translation;
        return new(start, end.Translation, (around + sensor.Size) / 2);
    }

    /// <summary>The fraction of the step at which the boxes first touch, or null when they do not.</summary>
    public float? FirstTouch()
    {
        (float enter, float leave) = (0, 1);
        for (int axis = 2; axis >= 0; axis--)
        {
            (float from, float to, float reach) = (From[axis], To[axis], Reach[axis]);
            if (MathF.Min(from, to) > reach || MathF.Max(from, to) < -reach)
                return null;
            if (from == to)
                continue;
            (float near, float far) = ((-reach - from) / (to - from), (reach - from) / (to - from));
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }
        return enter <= leave ? enter : null;
    }
}
