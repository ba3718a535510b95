/*
 * Builds the start-up screen in the constructor; the glow kept in sprLoading begins hidden, for
 * AnimateAndHandOver to blink.
 */
namespace Tonelane.Core;

public sealed partial class InitController
{
    private const int EqualizerBars = 7;

    private readonly Image sprLoading;

    public InitController() => this.Stretched().With(
        Widgets.Background("LoadingBg", "splash"),
        sprLoading = Widgets.Glow("Loading", Theme.Purple, 1300).At(0, 470).Hidden(),
        Widgets.Icon("Logo", "logo", 880, 495).At(0, 470).With(Motion.Pulse(0.012f, 2.4f)),
        new Widget("Equalizer").FromBottom(0, 150).With(Enumerable.Range(0, EqualizerBars).Select(EqualizerBar)));

    /// <summary>
    /// Index 3 of 7 sits at x 0, so the bars span -90 to 90. Heights swing between 18 and 74, each
    /// bar one radian behind its left neighbour.
    /// </summary>
    private static Image EqualizerBar(int index) =>
        Widgets.Shape("Bar", Theme.RunColors[index % Theme.RunColors.Length])
            .At((index - EqualizerBars / 2) * 30, 0)
            .With(new Motion((bar, time) => ((Widget)bar).Sized(16, 46 + 28 * MathF.Sin(7 * time - index))));
}
