/*
 * Builds a settings card that starts as a link row with a chevron and becomes a switch row on the
 * first ShowState. Rows that never get that call keep the chevron. ShowState sets absolute sizes
 * and positions, so repeating it at each repaint does not shift anything.
 */
namespace Tonelane.Shell;

/// <summary>A wide card that is one button: an icon, a title, a value, and a switch or an arrow.</summary>
public sealed class SettingRow : Button
{
    private readonly Image mark;

    public SettingRow(string name, string titleKey, string icon, Color accent)
        : base(name)
    {
        this.Sized(960, 146).With(
            Widgets.Card("Card", 960, 146),
            Widgets.Shape("Badge", accent.WithAlpha(0.18f), 30).Sized(100, 100).At(-405, 0),
            Icon = Widgets.Icon("Icon", icon, 66).Tinted(accent).At(-405, 0),
            Title = Widgets.Text("Title", titleKey, 48, 360).Aligned(Align.Left).At(-145, 0),
            Value = Widgets.Text("Value", "", 38, 330).Aligned(Align.Right).Tinted(Theme.SoftText).At(215, 0),
            mark = Widgets.Icon("Mark", "glyph_chevron_right", 52).Tinted(Theme.SoftText).At(420, 0));
    }

    public Image Icon { get; }

    public LocalizedText Title { get; }

    public LocalizedText Value { get; }

    public static string SwitchKey(bool isOn) => isOn ? "On" : "Off";

    /// <summary>Shows the row as a switch.</summary>
    public void ShowState(bool isOn, string iconOn, string iconOff)
    {
        Icon.Sprite = Widgets.UiAtlas.GetSprite(isOn ? iconOn : iconOff);
        Value.ChangeKey(SwitchKey(isOn));
        // The value's right edge moves from 215 + 165 = 380 to 165 + 115 = 280, clear of the
        // switch, whose left edge is at 378 - 71.5 = 306.5.
        Value.Sized(230, Value.Size.Y).At(165, 0);
        mark.Sprite = Widgets.UiAtlas.GetSprite(isOn ? "toggle_on" : "toggle_off");
        // White replaces the chevron's soft tint, which would otherwise colour the switch.
        mark.Tinted(Color.White).Sized(143, 78).At(378, 0);
    }
}
