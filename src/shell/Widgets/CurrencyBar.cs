namespace Tonelane.Shell;

/// <summary>A balance in a pill, with the children "Icon" and "Value" that flying rewards aim at.</summary>
public sealed class CurrencyBar : Widget
{
    /// <param name="more">A button for the pill's right end.</param>
    public CurrencyBar(string name, string sprite, Button? more = null)
        : base(name)
    {
        this.Sized(300, 76).With(
            Widgets.Shape("Pill", Theme.DialogBottom.WithAlpha(0.92f)).Stretched(),
            Widgets.Rim("Rim", Theme.Rim, float.MaxValue),
            Icon = Widgets.Icon("Icon", sprite, 88).At(-120, 0),
            Value = Widgets.Value("Value", 44, more is null ? 190 : 148, 0).At(more is null ? 30 : 2, 0));
        if (more is not null)
            Add(more.At(112, 0));
    }

    public Image Icon { get; }

    public Label Value { get; }
}
