/*
 * Paints two PNG files for a road, a small and a large one, by working out a colour for each point
 * of a card. Bake pairs the road's surface with a panorama, and Shading.Card calls View with both
 * for points inside the rounded corners. View treats a point as a ray from a low eye: above the
 * horizon it gives sky, below it the winding road, faded into that sky with distance.
 */
using System.Numerics;

namespace Tonelane.Baker.World;

/// <summary>Paints the shop's pictures of the roads, each winding away under a sky that suits it.</summary>
public sealed class RoadPicturesStep : IBakeStep
{
    private const int TileSize = 256;
    private const int LargeSize = 512;
    private const int SkyPixelsPerDegree = 12;
    private const float SkyHalfDegrees = 26;
    private const float HorizonHeight = 0.42f;

    // Lengths are in road widths.
    private const float EyeHeight = 0.8f;
    private const float FocalLength = 1.5f;
    private const float TextureLength = 2;
    private const float FogStart = 3.5f;
    private const float FogEnd = 16;

    /// <summary>
    /// The index is the road and the value its sky's id: road 0 lies under sky 1, road 4 under sky
    /// 2.
    /// </summary>
    private static readonly int[] SkyOfRoad = [1, 3, 4, 5, 2];

    public string Name => "road-pictures";

    public void Bake(Workshop workshop)
    {
        foreach ((int road, int skyId) in SkyOfRoad.Index().Where(entry => workshop.Wants($"Road_{entry.Index}")))
        {
            var surface = Picture.FromSvg(workshop.Asset($"Textures/Road/Road_{road}.svg"), LargeSize, LargeSize * 2);
            var sky = new Panorama(workshop, skyId, SkyPixelsPerDegree);
            Shading.Card(TileSize, point => View(surface, sky, point)).Save(workshop.Data($"Textures/UI/road_{road}.png"));
            Shading.Card(LargeSize, point => View(surface, sky, point)).Save(workshop.Data($"Textures/UI/road_buy_{road}.png"));
        }
    }

    private static Vector4 View(Picture surface, Panorama sky, Vector2 point)
    {
        Vector2 ray = Shading.Centred(point) - new Vector2(0, HorizonHeight);
        Vector4 backdrop = sky.At(ray.X * SkyHalfDegrees, ray.Y * SkyHalfDegrees);
        if (ray.Y >= 0)
            return backdrop;

        // Similar triangles give the distance to the ground: at the bottom edge ray.Y is -1.42, so
        // 1.2 / 1.42 is about 0.85 road widths. The return above keeps zero out of the division.
        float distance = EyeHeight * FocalLength / -ray.Y;
        float bend = 0.75f * MathF.Sin(distance * 0.75f - 1.4f) * Shading.Ramp(0.5f, 4, distance);
        float across = ray.X * distance / FocalLength - bend + 0.5f;
        Vector4 paint = surface.Sample(across, 1 - distance / TextureLength % 1);
        float outside = MathF.Abs(across - 0.5f) - 0.5f;
        float cover = outside <= 0 ? 1 : 0.6f * MathF.Exp(-outside * 18);
        // The ramp runs backwards, from 0 at 16 widths to 1 at 3.5, so the road has vanished
        // before it reaches the horizon.
        return Vector4.Lerp(backdrop, paint, cover * Shading.Ramp(FogEnd, FogStart, distance));
    }
}
