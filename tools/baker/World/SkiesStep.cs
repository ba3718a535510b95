/*
 * Renders each wanted panorama into a cube of six JPG faces, a song cover and a theme banner, and
 * records its horizon colour as the fog. Bake drives it all: Face.Through turns a point of a face
 * into a direction for the panorama, while Artwork turns a point of a cover or banner into
 * degrees. The fog colours gather in one dictionary, which is written once after the last sky, so
 * a bake that throws midway leaves the fog file as it was.
 */
using System.Numerics;
using System.Text.Json;

namespace Tonelane.Baker.World;

/// <summary>Turns each panorama into six sky faces, a fog colour and the artwork of the songs played under it.</summary>
public sealed class SkiesStep : IBakeStep
{
    private const int PixelsPerDegree = 16;
    private const int CoverSize = 320;
    private const int BannerHeight = 480;
    private const float ArtworkHalfDegrees = 16;
    private const float ArtworkLatitude = 2;
    private const float ArtworkGain = 1.12f;

    // The camera looks ahead and a little down, so the faces it rarely sees are smaller.
    private static readonly Face[] Faces =
    [
        new("front", 1536, Vector3.UnitZ, Vector3.UnitY),
        new("right", 1280, Vector3.UnitX, Vector3.UnitY),
        new("left", 1280, -Vector3.UnitX, Vector3.UnitY),
        new("back", 768, -Vector3.UnitZ, Vector3.UnitY),
        new("up", 512, Vector3.UnitY, -Vector3.UnitZ),
        new("down", 768, -Vector3.UnitY, Vector3.UnitZ),
    ];

    public string Name => "skies";

    public void Bake(Workshop workshop)
    {
        string fogFile = workshop.Data("Texts/Skies.json");
        // Existing colours are read back first, because a bake may want only some skies while the
        // file is rewritten whole.
        SortedDictionary<int, string> fog = File.Exists(fogFile)
            ? JsonSerializer.Deserialize<SortedDictionary<int, string>>(File.ReadAllText(fogFile))!
            : [];

        foreach (int id in Enumerable.Range(0, Panorama.Count).Where(id => workshop.Wants($"{id}")))
        {
            var sky = new Panorama(workshop, id, PixelsPerDegree);
            foreach (Face face in Faces)
            {
                Picture.Paint(face.Size, face.Size, 1, point => sky.Towards(face.Through(point)))
                    .Save(workshop.Data($"Textures/SkyBox/{id}_{face.Name}.jpg"));
            }

            Shading.Card(CoverSize, point => Artwork(sky, point, 1)).Save(workshop.Data($"Textures/UI/song_{id}.png"));
            Picture.Paint(BannerHeight * 2, BannerHeight, 2, point => Artwork(sky, point, 2))
                .Save(workshop.Data($"Textures/Theme/theme_{id}.jpg"));
            fog[id] = Hex(sky.Horizon);
        }

        File.WriteAllText(fogFile, JsonSerializer.Serialize(fog, new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    /// <summary>The view ahead, brightened: off the road it has no run colours to stay behind.</summary>
    private static Vector4 Artwork(Panorama sky, Vector2 point, float aspect)
    {
        Vector2 degrees = Shading.Centred(point) * ArtworkHalfDegrees;
        // Aspect widens only the horizontal reach: the banner spans 32 degrees to either side and
        // the cover 16, both from -14 to 18 degrees in height.
        Vector4 colour = sky.At(degrees.X * aspect, degrees.Y + ArtworkLatitude);
        // The gain multiplies alpha too, so W is set back to 1.
        return (colour * ArtworkGain) with { W = 1 };
    }

    private static string Hex(Vector4 colour) =>
        $"#{(int)(colour.X * 255):x2}{(int)(colour.Y * 255):x2}{(int)(colour.Z * 255):x2}";

    private sealed record Face(string Name, int Size, Vector3 Forward, Vector3 Up)
    {
        public Vector3 Through(Vector2 point)
        {
            Vector2 centred = Shading.Centred(point);
            // Forward has length 1 and the offsets run from -1 to 1, so a face spans 90 degrees
            // and meets its neighbours: the right edge of "front" and the left edge of "right"
            // both give X + Z. The result is not normalised; at a corner its length is the root of
            // 3.
            return Forward + Vector3.Cross(Up, Forward) * centred.X + Up * centred.Y;
        }
    }
}
