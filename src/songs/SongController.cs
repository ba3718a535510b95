namespace Tonelane.Songs;

/// <summary>Turns the selected song's two cached files into what a run needs: loaded music and three lists of notes.</summary>
public sealed class SongController : Node
{
    public string binFile = "";
    public string mp3File = "";
    public bool isLoadingMusic;
    public bool isLoadMusicDone;
    public List<NoteData> notesDataEasy = [];
    public List<NoteData> notesDataNormal = [];
    public List<NoteData> notesDataAdvance = [];
    public bool isLoadBinDone;

    public static SongController? Instance => Sole<SongController>.Current;

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? LoadFile(string? filePath) => File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;

    /// <param name="fileName">The song's path without ".mp3".</param>
    public void OnLoadResourceDone(string fileName)
    {
        (binFile, mp3File) = (SongFiles.Local(fileName, SongFiles.binExt), SongFiles.Local(fileName, SongFiles.mp3Ext));
        Log.Info(mp3File);
        ReadMp3File(mp3File);
    }

    public void ReadMp3File(string path)
    {
        Log.Info("ReadMp3File");
        SuperpoweredSDK.Instance.LoadMusic(path, isPlayAfterLoad: false, isLoop: false);
        isLoadingMusic = true;
    }

    public void ReadBinFile(string path)
    {
        Log.Info("ReadBinFile " + path);
        try
        {
            LoadContent(LoadFile(path) ?? throw new FileNotFoundException("The content file is missing."));
        }
        catch (Exception refusal)
        {
            Log.Warning(Reasons(refusal));
            Reject(path);
        }
    }

    /// <exception cref="InvalidDataException">The file holds no playable chart.</exception>
    public void LoadContent(byte[] data)
    {
        notesDataEasy = ReadNotes(data, Difficulty.Easy);
        notesDataNormal = ReadNotes(data, Difficulty.Normal);
        notesDataAdvance = ReadNotes(data, Difficulty.Advanced);
        isLoadBinDone = true;
        OnLoadFileDone();
    }

    public void OnLoadFileDone()
    {
        Log.Info("OnLoadMusicDone");
        SuperpoweredSDK.Instance.UpdateMusicLength();
        GSetting.SongLength = notesDataEasy is [.., var last]
            ? last.timeAppear
            : throw new InvalidDataException("The chart has no easy notes.");
        GameController.Instance?.PrepareGamePlay(notesDataEasy, notesDataNormal, notesDataAdvance);
    }

    protected override void OnCreate() => Sole.Claim(this);

    protected override void OnFrame()
    {
        if (!isLoadingMusic)
            return;
        if (SuperpoweredSDK.Instance.IsReady())
        {
            Log.Info("Load Mp3 Done!");
            (isLoadMusicDone, isLoadingMusic) = (true, false);
            ReadBinFile(binFile);
        }
        else if (SuperpoweredSDK.Instance.HasLoadFailed)
        {
            Log.Warning("The music could not be decoded: " + mp3File);
            isLoadingMusic = false;
            Reject(mp3File);
        }
    }

    private static List<NoteData> ReadNotes(byte[] data, Difficulty difficulty)
    {
        List<NoteData>? notes = null;
        NoteGeneration.LoadFileContent(data, difficulty, read => notes = read, error => Log.Warning("Error:" + error));
        return notes ?? throw new InvalidDataException("The content file holds no chart.");
    }

    /// <summary>The reader's refusal says what failed, and its causes say why.</summary>
    private static string Reasons(Exception refusal) =>
        refusal.InnerException is { } cause ? $"{refusal.Message} {Reasons(cause)}" : refusal.Message;

    /// <summary>
    /// Without the file, the next attempt downloads the song again; but the copy that ships with the game would come with
    /// the same damage, and only reinstalling mends that. Closing the notice leads home.
    /// </summary>
    private static void Reject(string file)
    {
        bool isShipped = SongFiles.IsShipped(file);
        Guard.Try(() => File.Delete(file));
        UISupport.Instance.ShowNoticeMessage(LocalizationManager.GetString(isShipped ? "INSTALL_DAMAGED" : "READ_ERROR"));
    }
}
