namespace Tonelane.Screens;

/// <summary>One third of the home screen's tab bar.</summary>
public sealed class TabButton : Button
{
    public const float Width = Screen.Width / 3f;
    public const float Height = 180;

    private readonly string plate;
    private readonly string glyph;
    private readonly Image icon;
    private readonly Label caption;

    /// <param name="plate">The stem of its background sprites' names.</param>
    /// <param name="glyph">The stem of its icon sprites' names.</param>
    public TabButton(string name, string key, string plate, string glyph)
        : base(name)
    {
        (this.plate, this.glyph, GivesWay) = (plate, glyph, false);
        this.Sized(Width, Height).With(
            icon = new Image("Icon").Sized(92, 92).At(0, 20),
            caption = Widgets.Text("Caption", key, Theme.SmallSize, Width - 40).At(0, -52));
    }

    public void Show(bool isChosen)
    {
        Sprite = Widgets.UiAtlas.GetSprite(isChosen ? plate + "_click" : plate);
        icon.Sprite = Widgets.UiAtlas.GetSprite(glyph + (isChosen ? "_active" : "_deactive"));
        caption.Color = isChosen ? Color.White : Theme.SoftText.WithAlpha(0.7f);
    }
}
