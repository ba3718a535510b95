/*
 * Lays out the import dialog, with a spinner that starts hidden and a status line that is
 * rewritten while an import runs. The constructor wires nothing: Init fills in the picked song's
 * name and connects the button before it shows the popup.
 */
namespace Tonelane.Songs;

public sealed partial class ImportMusic
{
    private readonly Label songName;
    private readonly Button btnImport;
    private readonly Image rotateCircle;
    private readonly Label lbStatus;

    public ImportMusic() => Add(Widgets.Dialog(
        "IMPORT_MUSIC",
        880,
        1040,
        Widgets.Icon("Art", "art_import", 520, 390).At(0, 175),
        songName = Widgets.Value("3.Name", Theme.HeadingSize, 760).Tinted(Theme.Cyan).At(0, -70),
        Widgets.Text("Message", "IMPORT_TEXT", 38, 740, 150).Tinted(Theme.SoftText).At(0, -195),
        btnImport = Widgets.Button("4.BtnImport", "IMPORT", Theme.Primary, "glyph_import").At(0, -385),
        rotateCircle = Widgets.Spinner("5.RotateCircle", 90).At(0, -345).Hidden(),
        lbStatus = Widgets.Value("6.LbStatus", Theme.SmallSize, 740).At(0, -440)));
}
