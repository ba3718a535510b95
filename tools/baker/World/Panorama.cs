using System.Numerics;

namespace Tonelane.Baker.World;

/// <summary>A sky drawn by longitude and latitude, with straight ahead on the horizon in the drawing's middle.</summary>
/// <remarks>
/// The drawing is 380 degrees wide. Its ends overlap behind the viewer and are cross-faded, and it melts into one colour at
/// each pole, so nothing in it has to be drawn to match up.
/// </remarks>
public sealed class Panorama(Workshop workshop, int id, int pixelsPerDegree)
{
    public const int Count = 8;

    private const int Span = 380;
    private const int Overlap = Span - 360;
    private const float PoleCapStart = 62;
    private const float PoleCapFull = 84;

    private readonly Picture drawing =
        Picture.FromSvg(workshop.Asset($"Textures/SkyBox/{id}.svg"), Span * pixelsPerDegree, 180 * pixelsPerDegree);

    /// <summary>The mean colour along the half of the horizon that lies ahead.</summary>
    public Vector4 Horizon => Enumerable.Range(-90, 180).Aggregate(Vector4.Zero, (sum, degree) => sum + At(degree, -1)) / 180;

    /// <summary>The colour seen in a direction: x right, y up, z ahead.</summary>
    public Vector4 Towards(Vector3 direction)
    {
        float longitude = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
        float latitude = float.RadiansToDegrees(MathF.Asin(direction.Y / direction.Length()));
        float otherEnd = Shading.Ramp(180 - Overlap / 2, 180 + Overlap / 2, MathF.Abs(longitude));
        Vector4 wrapped = At(longitude - MathF.CopySign(360, longitude), latitude);
        Vector4 colour = Vector4.Lerp(At(longitude, latitude), wrapped, otherEnd);
        float cap = Shading.Ramp(PoleCapStart, PoleCapFull, MathF.Abs(latitude));
        return Vector4.Lerp(colour, At(0, MathF.CopySign(PoleCapFull, latitude)), cap);
    }

    public Vector4 At(float longitude, float latitude) => drawing.Sample(0.5f + longitude / Span, 0.5f - latitude / 180);
}
