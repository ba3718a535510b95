/*
 * Shows one short text at a time: Show removes the present hint and adds a new one, whose OnCreate
 * claims the single instance and starts the routine that fades it in and out and destroys it.
 */
namespace Tonelane.Shell;

/// <summary>A passing remark under the header. It takes no presses, and goes by itself.</summary>
public sealed class Hint : Widget
{
    private const float FadeTime = 0.2f;
    private const float StayTime = 3;

    private Hint(string text) => this.Sized(980, 150).FromTop(0, Theme.HeaderHeight + 85).OnLayer(Layers.Toast).With(
        Widgets.Shape("Plate", Theme.DialogTop, Theme.CardRadius).Stretched(),
        Widgets.Rim("Rim", Theme.Cyan.WithAlpha(0.7f)),
        new Label("Text") { Text = text, FontSize = 38 }.Stretched(30, 10));

    public static void Show(string text)
    {
        Dismiss();
        UISupport.Instance.Add(new Hint(text));
    }

    public static void Dismiss() => Sole<Hint>.Current?.Destroy();

    protected override void OnCreate()
    {
        Sole.Claim(this);
        Run(Pass());
    }

    /// <summary>
    /// A hint lasts about 3.4 seconds: 0.2 to fade in, 3 at rest and 0.2 to fade out.
    /// </summary>
    private IEnumerator Pass()
    {
        yield return Tween.Over(FadeTime, t => Opacity = t);
        yield return Wait.Seconds(StayTime);
        yield return Tween.Over(FadeTime, t => Opacity = 1 - t);
        Destroy();
    }
}
