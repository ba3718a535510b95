/*
 * Builds the language dialog: one button for each available language, in two columns, with the
 * parts that Load restyles exposed as properties.
 */
namespace Tonelane.Shell;

public sealed partial class ChooseLanguage
{
    /// <summary>
    /// Even indexes go left and odd ones right, and i / 2 drops the remainder: index 7 lands in row
    /// 3, counted from 0, at x 218 and y 250 - 156 * 3 = -218.
    /// </summary>
    private readonly Item[] listLanguage =
    [
        .. GetAvailable().Select((language, i) => new Item(language).At(i % 2 == 0 ? -218 : 218, 250 - 156 * (i / 2))),
    ];

    public ChooseLanguage() => AddDialog(Widgets.Dialog("LANGUAGE_TITLE", 960, 1000, Widgets.Group("Flags", listLanguage)));

    private sealed class Item : Button
    {
        public Item(Language language)
            : base($"{language}")
        {
            Language = language;
            this.Sized(416, 136).With(
                Widgets.Shape("Ground", Theme.Quiet.Bottom, 40).Stretched(3, 3),
                Bg = new Image("Bg") { Slice = Theme.PlateBorder }.Stretched(),
                Lb = new Label("Lb") { Text = UISupport.GetLanguage(language), FontSize = 44 }.Sized(360, 60),
                Check = Widgets.Icon("Check", "icon_check", 60).At(186, 50));
        }

        public Language Language { get; }

        public Image Bg { get; }

        public Label Lb { get; }

        public Image Check { get; }
    }
}
