/*
 * Lays out the effects layer: a hidden confetti emitter and a container for the flying icons. The
 * container is scaled by PixelsPerUnit, so its children are placed in units of 64 pixels.
 */
namespace Tonelane.Screens;

public sealed partial class FlatEffect
{
    /// <summary>The confetti that falls over a celebration while it is switched on.</summary>
    public readonly Widget snowDrop;

    private const float IconPixels = 88;

    private readonly Template<Image> goldPrefab = new(() => FlyingIcon(Wallet.Gold.Icon));
    private readonly Widget flights;

    public FlatEffect()
    {
        this.Stretched().OnLayer(Layers.Effects).With(
            snowDrop = new Sparkles("SnowDrop", Resources.Texture("Textures/Effects/confetti"))
            {
                Rate = 16,
                Lifetime = 4.5f,
                Speed = 110,
                Drift = new(0, -260),
                Gravity = 50,
                ParticleSize = 40,
                Palette = Theme.RunColors,
            }.Sized(Screen.Width, 20).FromTop(0, -30).Hidden(),
            flights = new Widget("Flights") { LocalScale = new Vector3(PixelsPerUnit) });
    }

    /// <summary>
    /// Fly later scales the icon by 0.2, so the size is divided by that beforehand: 88 / 64 / 0.2 =
    /// 6.875 units, which shows as 1.375 units, or 88 pixels.
    /// </summary>
    private static Image FlyingIcon(Texture? sprite) =>
        new("FlyingIcon", sprite) { IsInterpolated = true, Size = new Vector2(IconPixels / PixelsPerUnit / IconScale) };
}
