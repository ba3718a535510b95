namespace Tonelane.Songs;

/// <summary>Walks the player's folders for an MP3 file to import. The folder it shows is kept in the save.</summary>
public sealed partial class FileSelector : SettingUI
{
    /// <summary>The folder between a phone's storage roots and their parent, which cannot be listed.</summary>
    private const string Emulated = "emulated/";

    private readonly List<FileObjectItem> allFileObjectItems = [];

    public static FileSelector? Instance => Sole<FileSelector>.Current;

    /// <summary>The storage roots, as they were at the latest opening.</summary>
    public List<string> mainFolder { get; private set; } = [];

    public string selectedSong { get; private set; } = "";

    public string selectedSongPath { get; private set; } = "";

    /// <summary>Empty for the list of storage roots.</summary>
    private static string Folder
    {
        get => PlayerData.Instance.CurrentFolderPath;
        set => PlayerData.Instance.SetCurrentFolderPath(value);
    }

    public void Init()
    {
        mainFolder = [.. Ultilities.GetAndroidExternalStoragePath().Split('|', StringSplitOptions.RemoveEmptyEntries)];
        if (Folder == "/storage/emulated" || !Directory.Exists(Folder))
            Folder = "";
        if (!Guard.Try(LoadFolder))
        {
            Folder = "";
            LoadFolder();
        }
        ShowUI();
    }

    /// <summary>Rebuilds the rows for the stored folder.</summary>
    public void LoadFolder()
    {
        GSetting.AllFileObject.RecycleAll();
        allFileObjectItems.Clear();
        if (Folder.Length > 0 && IsTop(Ultilities.AsFolder(Folder)))
            Folder = "";
        else if (Folder.Length > 0)
            CreateItem(FileObjectItem.UpName, Ultilities.GetParentFolder(Folder), FileObjectType.Folder);
        if (Folder.Length == 0 && mainFolder is [var onlyRoot])
            Folder = onlyRoot;

        if (Folder.Length == 0)
            ListRoots();
        else if (Directory.Exists(Folder))
            ListFolder();
        else
            UISupport.Instance.ShowNoticeMessage(NoticeMessageId.FAILED_LOAD_FOLDER);

        // Also after a failure, so that the way up is still there.
        CreateAllItem();
    }

    public void CreateItem(string name, string? path, FileObjectType type) => allFileObjectItems.Add(new(name, path, type));

    /// <summary>Offers a file for import.</summary>
    public void Pick(string name, string path)
    {
        (selectedSong, selectedSongPath) = (name, path);
        UISupport.Instance.ShowPopup(UISupport.POPUP_IMPORT_MUSIC, 0);
    }

    protected override void OnCreate()
    {
        Sole.Claim(this);
        SettingWindow();
        btnCloseSub.Clicked += BtnClose_Click;
        UISupport.Instance.fileObjectPrefab.CreatePool();
    }

    protected override void OnDestroy() => GSetting.AllFileObject.Clear();

    private static bool IsImportable(string file) =>
        Path.GetExtension(file) is ".mp3" or ".MP3" && SongItemData.GetSongByPath(file) is null;

    private bool IsTop(string folder)
    {
        if (mainFolder is [var onlyRoot])
            return folder == Ultilities.AsFolder(onlyRoot);
        // A drive can be both a root and the parent of the first one.
        if (mainFolder.Count == 0
            || mainFolder.Select(Ultilities.AsFolder).Contains(folder)
            || Ultilities.GetParentFolder(mainFolder[0]) is not { } parent)
        {
            return false;
        }
        string top = Ultilities.AsFolder(parent);
        return folder == top || folder == top + Emulated || folder == top.Replace(Emulated, "");
    }

    private void ListRoots()
    {
        foreach ((int index, string root) in mainFolder.Index().Where(root => Ultilities.CanReadDirectory(root.Item)))
            CreateItem("Storage " + index, root, FileObjectType.Folder);
    }

    private void ListFolder()
    {
        try
        {
            string folder = Path.GetFullPath(Folder);
            CreateItems(Directory.GetDirectories(folder).Where(Ultilities.CanReadDirectory), FileObjectType.Folder);
            CreateItems(Directory.GetFiles(folder).Where(IsImportable), FileObjectType.File);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            UISupport.Instance.ShowNoticeMessage(exception.Message);
        }
    }

    private void CreateItems(IEnumerable<string> paths, FileObjectType type)
    {
        foreach (string path in paths.Order(StringComparer.OrdinalIgnoreCase))
            CreateItem(Path.GetFileName(path), path, type);
    }
}
