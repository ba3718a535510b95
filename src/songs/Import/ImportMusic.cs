namespace Tonelane.Songs;

/// <summary>Puts the picked MP3 file, and the content file beside it, in the place of the files of the level 0 song.</summary>
public sealed partial class ImportMusic : PopupUI
{
    public const string DoneNotice = "IMPORT FILE DONE!";

    // Held back until both are there, so that a failed import leaves the song playable.
    private readonly List<(string Path, byte[] Bytes)> received = [];

    public static ImportMusic? instance => Sole<ImportMusic>.Current;

    public bool isImporting { get; private set; }

    public bool isImportMp3Done => HasReceived(SongFiles.mp3Ext);

    public bool isImportBinDone => HasReceived(SongFiles.binExt);

    /// <summary>The level that <see cref="ImportDone"/> gives the picked song.</summary>
    public int newLevel { get; private set; }

    public void Init()
    {
        Sole.Claim(this);
        SettingWindow();
        songName.Text = Ultilities.Shorten(FileSelector.Instance?.selectedSong ?? "", FileObject.NameLength);
        btnImport.Clicked += BtnImport_Click;
        ShowPopup();
    }

    public void BtnImport_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        (btnImport.Active, isImporting) = (false, true);
        newLevel = SongItemData.GetNewAddId();
        lbStatus.Text = "LOADING MP3 FILE...";

        string music = FileSelector.Instance?.selectedSongPath ?? "";
        string content = Path.ChangeExtension(music, SongFiles.binExt);
        int target = SongItemData.GetIndexByLevel(0);
        if (!File.Exists(music))
        {
            EndWith("MISSING MP3 FILE!");
        }
        else if (!File.Exists(content))
        {
            EndWith("MISSING BIN FILE!");
        }
        else if (target < 0)
        {
            ImportFailed();
        }
        else
        {
            UISupport.Instance.CopyFile(music, FileDownloader.LocalPath(target, SongFiles.mp3Ext));
            UISupport.Instance.CopyFile(content, FileDownloader.LocalPath(target, SongFiles.binExt));
        }
    }

    /// <summary>Takes one of the two files that has been read.</summary>
    public void Receive(string destination, byte[] bytes) => received.Add((destination, bytes));

    public void ReadAudioFileDone()
    {
        lbStatus.Text = "DONE!";
        EndWith(DoneNotice);
    }

    /// <summary>
    /// Adds the picked file to the catalogue as a song of its own, after the level 0 song. An import does not call it: it
    /// puts the picked song in the place of the level 0 song's files.
    /// </summary>
    public void ImportDone()
    {
        lbStatus.Text = "READING MUSIC SHEET...";
        if (SongItemData.GetIndexByLevel(0) is >= 0 and int first)
            PlayerData.Instance.UnlockLevel(GSetting.ListSong[first].Path);
        string picked = FileSelector.Instance?.selectedSong ?? "";
        GSetting.ListSong.Add(new Song
        {
            Level = newLevel,
            Name = picked.Replace(SongFiles.mp3Ext, "").Replace(SongFiles.mp3Ext.ToUpperInvariant(), ""),
            Version = 1,
            Path = FileSelector.Instance?.selectedSongPath ?? "",
        });
        SongItemData.Sort();
        SongItemData.SaveData();
        rotateCircle.Active = true;
        btnClose?.Active = false;
        HomeController.Instance?.LoadSong(isFirst: false);
    }

    public void ImportFailed()
    {
        lbStatus.Text = "FAILED!";
        End();
        UISupport.Instance.ShowNoticeMessage(NoticeMessageId.FAILED_LOAD_FOLDER);
    }

    protected override void OnFrame()
    {
        if (!isImporting || !isImportMp3Done || !isImportBinDone)
            return;
        if (Guard.Try(() => AtomicFile.WriteAll([.. received])))
            ReadAudioFileDone();
        else
            ImportFailed();
    }

    private bool HasReceived(string extension) => received.Exists(file => Path.GetExtension(file.Path) == extension);

    private void EndWith(string notice)
    {
        End();
        UISupport.Instance.ShowNoticeMessage(notice);
    }

    private void End()
    {
        isImporting = false;
        received.Clear();
        Close();
    }
}
