/*
 * Paints the pictures of each ball from one SVG drawing. Bake rasterises the drawing once and
 * wraps it in one BallSkin per colour; each skin gives a body texture and two sprites, and all of
 * them together give the shop picture. Picture.Paint calls the colour functions from several
 * threads, so they must not change shared state.
 */
using System.Numerics;

namespace Tonelane.Baker.World;

/// <summary>Turns each ball's drawing, a row of four tiles, into its body textures, flat sprites and shop picture.</summary>
public sealed class BallsStep : IBakeStep
{
    private const int TextureHeight = 256;
    private const int SpriteSize = 128;
    private const int ShopSize = 384;
    /// <summary>
    /// Points are divided by this before Lit sees them, so the ball's edge falls just inside the
    /// unit disc.
    /// </summary>
    private const float SpriteRadius = 0.985f;

    /// <summary>
    /// A turn moves the drawing over the ball but not the light, because Lit shades with the
    /// unturned normal.
    /// </summary>
    private static readonly Quaternion Front = Quaternion.CreateFromYawPitchRoll(0, -0.15f, 0);
    private static readonly Quaternion Side = Quaternion.CreateFromYawPitchRoll(0.6f, -0.15f, 0);
    private static readonly Quaternion OnShow = Quaternion.CreateFromYawPitchRoll(-0.2f, -0.18f, 0.15f);

    // Where each colour sits in the shop picture. The ball's leading colour takes the large place in front.
    private static readonly (Vector2 Centre, float Radius)[] Places =
    [
        (new(0, -0.28f), 0.69f),
        (new(-0.64f, 0.36f), 0.34f),
        (new(0, 0.64f), 0.34f),
        (new(0.64f, 0.36f), 0.34f),
    ];

    /// <summary>
    /// Indexed by ball number; the array's length also sets how many balls are baked.
    /// </summary>
    private static readonly int[] LeadingColours = [0, 1, 2, 3, 1, 2, 3, 0];

    public string Name => "balls";

    public void Bake(Workshop workshop)
    {
        foreach (int ball in Enumerable.Range(0, LeadingColours.Length).Where(ball => workshop.Wants($"ball_{ball}")))
        {
            string source = workshop.Asset($"Textures/Ball/ball_{ball}.svg");
            var tiles = Picture.FromSvg(source, BallSkin.TileSize * BallSkin.Colours, BallSkin.TileSize);
            BallSkin[] skins = [.. Enumerable.Range(0, BallSkin.Colours).Select(colour => new BallSkin(tiles, colour))];
            foreach ((int colour, BallSkin skin) in skins.Index())
            {
                string name = $"ball_{ball}_{colour}";
                // Twice as wide as high, since the texture spans 360 degrees around and 180 down.
                // The 3 means nine samples per pixel.
                Picture.Paint(TextureHeight * 2, TextureHeight, 3, skin.Unwrapped)
                    .SaveWithPalette(workshop.Data($"Textures/Ball/{name}.png"));
                Sprite(skin, Front).SaveWithPalette(workshop.Data($"Textures/BallSprite/{name}_f.png"));
                Sprite(skin, Side).SaveWithPalette(workshop.Data($"Textures/BallSprite/{name}_l.png"));
            }

            // Shop pictures count from one, so ball_0 is saved as ball_1.png.
            Picture.Paint(ShopSize, ShopSize, 3, point => Group(skins, LeadingColours[ball], Shading.Centred(point)))
                .Save(workshop.Data($"Textures/UI/ball_{ball + 1}.png"));
        }
    }

    /// <summary>
    /// Sixteen samples per pixel, some inside the ball and some outside, give its edge a soft
    /// alpha.
    /// </summary>
    private static Picture Sprite(BallSkin skin, Quaternion turn) =>
        Picture.Paint(SpriteSize, SpriteSize, 4, point => skin.Lit(Shading.Centred(point) / SpriteRadius, turn));

    private static Vector4 Group(BallSkin[] skins, int leading, Vector2 point)
    {
        // The first place that covers the point wins, so the order of Places decides which ball
        // hides another.
        foreach ((int place, (Vector2 centre, float radius)) in Places.Index())
        {
            // The colours follow on from the leading one and wrap round: a lead of 3 fills the
            // places with 3, 0, 1 and 2.
            Vector4 colour = skins[(leading + place) % skins.Length].Lit((point - centre) / radius, OnShow);
            if (colour.W > 0)
                return colour;
        }

        return Vector4.Zero;
    }
}
