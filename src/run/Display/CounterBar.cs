namespace Tonelane.Run;

/// <summary>The count of one kind of pickup during a run.</summary>
public sealed class CounterBar : Image
{
    public CounterBar(string name, string sprite)
        : base(name, Texture.White)
    {
        (Color, Radius) = (Theme.Well, float.MaxValue);
        this.Sized(220, 80).With(
            Widgets.Rim("Rim", Theme.Rim, float.MaxValue),
            Icon = Widgets.Icon("Icon", sprite, 88).At(-72, 0)
                .With(Animation = new Sparkles("Animation", Widgets.UiAtlas.GetSprite("sparkle"))),
            Value = Widgets.Value("Value", 48, 120).At(34, 0));
        Value.Text = "0";
    }

    public Image Icon { get; }

    /// <summary>Plays when a pickup arrives at the icon.</summary>
    public Sparkles Animation { get; }

    public Label Value { get; }
}
