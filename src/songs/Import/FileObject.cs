/*
 * Models one entry of the file browser and the row button that shows it. The constructor builds a
 * row once, and Init fills it anew for each entry it is reused for. A tap acts on the entry from
 * the latest Init: a file goes to FileSelector.Pick, while a folder is first stored in PlayerData
 * and then listed by LoadFolder, which reads the stored path.
 */
namespace Tonelane.Songs;

public enum FileObjectType { Folder, File }

/// <summary>An entry of the file browser. The way up from a folder at the top has no path.</summary>
public sealed record FileObjectItem(string Name, string? Path, FileObjectType Type)
{
    public const string UpName = "...";

    /// <summary>
    /// The type counts as well as the name, so a file called "..." is not taken for the way up.
    /// </summary>
    public bool IsWayUp => this is { Name: UpName, Type: FileObjectType.Folder };
}

/// <summary>A pooled row of the file browser.</summary>
public sealed class FileObject : Button
{
    public const int NameLength = 20;

    private readonly Image imgIcon;
    private readonly Label lbName;

    public FileObject()
        : base(sprite: Widgets.UiAtlas.GetSprite("btn_unlocked"))
    {
        Slice = Theme.PlateBorder;
        this.Sized(Screen.Width, 148).With(
            imgIcon = Widgets.Icon("0.icon", "icon_folder", 76).At(-430, 0),
            lbName = Widgets.Value("1.lb", 48, 760).Aligned(Align.Left).At(20, 0),
            Widgets.Icon("Arrow", "glyph_chevron_right", 52).Tinted(Theme.SoftText).At(450, 0));
        // Wired here and not in Init, which runs again on every reuse and would add one more
        // handler each time.
        Clicked += BtnSelect_Click;
    }

    public FileObjectItem itemInfor { get; private set; } = new("", null, FileObjectType.Folder);

    public void Init(FileObjectItem item)
    {
        itemInfor = item;
        (string icon, imgIcon.Color) = item switch
        {
            { Type: FileObjectType.File } => ("icon_cd", Theme.Cyan),
            { IsWayUp: true } => ("icon_folder_back", Theme.SoftText),
            _ => ("icon_folder", Theme.Yellow),
        };
        imgIcon.Sprite = Widgets.UiAtlas.GetSprite(icon);
        lbName.Text = Ultilities.Shorten(item.Name, NameLength);
    }

    public void BtnSelect_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        if (itemInfor.Path is not { } path)
        {
            PlayerData.Instance.SetCurrentFolderPath(null);
        }
        else if (itemInfor.Type == FileObjectType.File)
        {
            FileSelector.Instance?.Pick(itemInfor.Name, path);
        }
        else
        {
            // The way up is stored with a closing slash: from "/storage/a/b" its path is
            // "/storage/a", and "/storage/a/" is kept. An ordinary folder is stored just as it was
            // listed.
            PlayerData.Instance.SetCurrentFolderPath(itemInfor.IsWayUp ? Ultilities.AsFolder(path) : path);
            FileSelector.Instance?.LoadFolder();
        }
    }
}
