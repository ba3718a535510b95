/*
 * Builds the browser page and lays its entries out as rows in the scrolled content. The
 * constructor makes what stays: the scroll view, the hint and the title bar with the folder's
 * name. LoadFolder calls CreateAllItem after it has recycled the old rows and refilled
 * allFileObjectItems; CreateAllItem clears nothing itself, so calling it alone would put a second
 * set of rows over the first.
 */
namespace Tonelane.Songs;

public sealed partial class FileSelector
{
    private const float stepY = 165;
    private const float titleDistance = 150;
    private const float ViewHeight = 1378;
    private const int PathLength = 36;

    private readonly ScrollView scroll = new("1.Scroll");
    private readonly Widget title;
    private readonly Label lbFolder;
    private readonly Button btnCloseSub;

    public FileSelector()
    {
        hasBtnClose = true;
        Add(Widgets.Page(
            "IMPORT_MUSIC",
            "window",
            scroll.Sized(Screen.Width, ViewHeight).At(0, -20),
            Widgets.Card(
                "Hint",
                1030,
                190,
                Widgets.Icon("Art", "art_import", 240, 180).At(-385, 0),
                Widgets.Text("Text", "IMPORT_HINT", 36, 730, 160).Aligned(Align.Left).Tinted(Theme.SoftText).At(115, 0))
                .FromBottom(0, 130)));
        title = scroll.Content.Add(Widgets.Shape("Title", Theme.Well).Sized(1030, 110).With(
            Widgets.Icon("Icon", "glyph_folder", 52).Tinted(Theme.SoftText).At(-450, 0),
            lbFolder = Widgets.Value("Folder", 36, 790).Aligned(Align.Left).Tinted(Theme.SoftText).At(-5, 0),
            btnCloseSub = Widgets.IconButton("BtnClose", "glyph_close", Theme.Quiet, 84).At(460, 0)));
    }

    /// <summary>Lays the entries out under the title and scrolls to the top.</summary>
    public void CreateAllItem()
    {
        // Five entries need 2 * 150 + 6 * 165 = 1290 and so get the full view height of 1378; six
        // need 1455, which makes the content taller than the view.
        scroll.ContentHeight = MathF.Max(ViewHeight, 2 * titleDistance + (allFileObjectItems.Count + 1) * stepY);
        scroll.ScrollTo(0);
        // Heights count from the middle of the content. At 1455 the title sits at 577.5, the first
        // row at 427.5 and the second at 262.5.
        float titleY = scroll.ContentHeight / 2 - titleDistance;
        title.SetLocalY(titleY);
        // A long path keeps its end, where the current folder's name is: of 40 characters the last
        // 36 are shown after "...", while a path of exactly 36 stays whole.
        lbFolder.Text = Folder.Length switch
        {
            0 => LocalizationManager.GetString("STORAGE"),
            > PathLength => "..." + Folder[^PathLength..],
            _ => Folder,
        };
        foreach ((int index, FileObjectItem item) in allFileObjectItems.Index())
        {
            var position = new Vector3(0, titleY - titleDistance - index * stepY, 0);
            UISupport.Instance.CreateFileObjectItem(item, scroll.Content, position, $"{index}");
        }
    }
}
