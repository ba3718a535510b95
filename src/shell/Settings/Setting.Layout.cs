/*
 * Builds the settings dialog from rows of one private button type. The four rows kept in fields
 * are those that the rest of the class can reach directly; the other two are dimmed and take no
 * presses. A row displays its state through Show, which picks the plate and the text on the right.
 */
namespace Tonelane.Shell;

public sealed partial class Setting
{
    private readonly Row btnSound;
    private readonly Row btnMusic;
    private readonly Row btnRemoveADS;
    private readonly Row btnLanguage;

    public Setting()
    {
        hasBtnClose = true;
        // Rows are placed 150 apart and are 130 high, which leaves a gap of 20 between them. The
        // dialog is added hidden.
        Add(Widgets.Dialog(
            "SETTINGS",
            900,
            1120,
            Widgets.Group(
                "2.Menu",
                btnSound = new Row("0.Sound", "SOUND", "glyph_sound").At(0, 310),
                btnMusic = new Row("1.Music", "MUSIC", "glyph_music").At(0, 160),
                btnRemoveADS = new Row("2.RemoveADS", "REMOVE_ADS", "glyph_no_ads").At(0, 10),
                btnLanguage = new Row("3.Language", "LANGUAGE", "glyph_language").At(0, -140),
                new Row("4.Help", "HELP", "glyph_info") { Interactable = false, Opacity = 0.5f }.At(0, -290),
                new Row("5.Credit", "CREDITS", "glyph_users") { Interactable = false, Opacity = 0.5f }.At(0, -440))).Hidden());
    }

    private sealed class Row : Button
    {
        private readonly Label description;

        public Row(string name, string key, string glyph)
            : base(name)
        {
            Slice = Theme.PlateBorder;
            this.Sized(800, 130).With(
                Widgets.Icon("0.icon", glyph, 64).At(-330, 0),
                Widgets.Text("1.lb", key, Theme.BodySize, 340).Aligned(Align.Left).At(-100, 0),
                description = Widgets.Value("2.des", 36, 280).Aligned(Align.Right).Tinted(Theme.SoftText).At(220, 0));
            // Must follow the assignment of description, whose text it sets.
            Show(isLit: false, "");
        }

        public void Show(bool isLit, string text)
        {
            Sprite = Widgets.UiAtlas.GetSprite(isLit ? "btn_unlocked" : "btn_locked");
            description.Text = text;
        }
    }
}
