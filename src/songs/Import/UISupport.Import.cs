namespace Tonelane.Shell;

// What the music import asks of the UI root.
public sealed partial class UISupport
{
    private const float FileRowMargin = 50;

    public Template<FileObject> fileObjectPrefab { get; } = new(() => new FileObject());

    public void PrepareShowFileSelector(float wait) => Run(ShowFileSelector(wait));

    /// <summary>Opens the file browser after a wait. The desktop asks no permission to read the player's files.</summary>
    public IEnumerator ShowFileSelector(float wait)
    {
        yield return Wait.Seconds(wait);
        FileSelector.Instance?.Init();
    }

    public void CreateFileObjectItem(FileObjectItem item, Node parent, Vector3 position, string name)
    {
        FileObject row = fileObjectPrefab.Spawn(parent).Named(name);
        row.Sized(GSetting.ScreenWidth - FileRowMargin, row.Size.Y).LocalPosition = position;
        row.Init(item);
        GSetting.AllFileObject.Add(row);
    }

    /// <summary>Copies a file over the next frames. During an import, the popup writes it together with its partner.</summary>
    public void CopyFile(string source, string destination) => Run(_CopyFile(source, destination));

    private static IEnumerator _CopyFile(string source, string destination)
    {
        ImportMusic? import = ImportMusic.instance is { isImporting: true } open ? open : null;
        var request = WebRequest.Get("file://" + source);
        yield return request;
        if (request.Error is not null)
        {
            Log.Error(request.Error);
            if (import is { IsAlive: true, isImporting: true })
                import.ImportFailed();
        }
        else if (import is null)
        {
            Guard.Try(() => AtomicFile.Write(destination, request.Bytes));
        }
        else
        {
            import.Receive(destination, request.Bytes);
        }
    }
}
