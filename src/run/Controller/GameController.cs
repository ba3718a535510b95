namespace Tonelane.Run;

/// <summary>A run from its loading to its results: whether it moves, how it is steered, what it has earned and shows.</summary>
public sealed partial class GameController : Widget
{
    private const int FrameRate = 60;
    private const int RecordingTheme = 4;
    private const int ContentToolTheme = 5;
    private const float MusicFadeTime = 0.5f;

    /// <summary>The run is moving. Whoever clears it holds the run where it is until the next <see cref="Play"/>.</summary>
    public bool isPlaying;

    /// <summary>Whether each road segment still carries a mystery box.</summary>
    public bool[] misteryBox = new bool[Track.SegmentCount];

    private bool[] misteryBoxBackup = [];

    /// <summary>Between <see cref="Play"/> and the frame in which the run moves.</summary>
    private Routine? starting;

    public static GameController? Instance => Sole<GameController>.Current;

    private static InfiniteRun Road => Sole<InfiniteRun>.Required;

    public void PrepareGamePlay(List<NoteData> easy, List<NoteData> normal, List<NoteData> advance)
    {
        if (GSetting.LineMode == LineMode.THREE)
            Road.StartGamePlay(easy, normal, advance);
    }

    /// <summary>The ball is on the road, and the next touch starts it.</summary>
    public void PrepareGamePlayDone()
    {
        SetupMainCamera();
        btnPlay.Active = true;
        UpdateProgress();
        UISupport.Instance.LoadLevelDone();
        SetCameraX(0);
        bool teaches = GSetting.IsFirstPlay && !isLoadedTutorial;
        (tutorialTrans.Active, subTutorial.Active) = (teaches, !teaches);
        if (teaches)
            ShowTutorial();
        AchievementData.Add(AchievementType.PLAY_COUNT);
        ball.FaceCamera();
    }

    /// <summary>Starts or resumes the run.</summary>
    public void Play()
    {
        AchievementData.Instance.SetCanShow(false);
        starting = RunInAttempt(_Play());
    }

    public void BtnPlay_Click()
    {
        btnPlay.Active = objTryTip.Active = false;
        Play();
    }

    /// <summary>The place for putting event notes on the road; at present they come from mystery boxes only.</summary>
    public void GenerateNoteEvent()
    {
    }

    protected override void OnCreate()
    {
        Sole.Claim(this);
        PlayerData player = PlayerData.Instance;
        if (Prefs.GetString(SaveKey.UnlockedBall, "").Length == 0)
        {
            Prefs.SetString(SaveKey.UnlockedBall, "1");
            if (!player.UnlockedBall.Contains(1))
                player.UnlockedBall.Add(1);
            player.SetCurrBall(1);
        }
        RunPalette.SuitTo(player.CurrBall);
    }

    protected override void OnStart()
    {
        Time.TargetFrameRate = FrameRate;
        Resources.ReleaseUnused();
        btnNextAction.Clicked += _ShowEndGame;
        btnGo.Clicked += BtnGo_Click;
        objTryTip.Active = GSetting.IsTryPlay;

        Song song = GSetting.ListSong[GSetting.SelectedId];
        GenerateMisteryBox(song);
        ResetObject();
        Road.SetRoad(PlayerData.Instance.CurrRoad);
        view.Sky = GameSupport.Instance.LoadSkybox(
            GSetting.IsForScreenRecord ? RecordingTheme : GSetting.IsUseContentTool ? ContentToolTheme : song.Theme);
        view.HasFog = !GSetting.IsActiveCgRecord;
        view.FogEnd = RemoteCfg.GetInt(RemoteKey.FogEndDistance);
        Sole<SongController>.Required.OnLoadResourceDone(SongFiles.Stem(song.Path));
        SuperpoweredSDK.Instance.SetVolume(song.Volume / 100f);
        Log.Info("Volume: " + song.Volume);
    }

    protected override void OnStep()
    {
        if (isPlaying)
            StepPlaying();
        else
            StepWaiting();
        if (objPause.Active && AreResultsShown)
            objPause.Active = false;
    }

    protected override void OnAfterFrame()
    {
        if (!isPlaying)
            return;
        UpdateProgress();
        FollowBall();
    }

    protected override void OnDestroy() => Resources.ReleaseUnused();

    private void GenerateMisteryBox(Song song)
    {
        misteryBox = RunDraws.MisteryBoxes(song, Dice);
        if (!GSetting.IsRelease || GSetting.IsUseContentTool)
            Array.Fill(misteryBox, true);
        misteryBoxBackup = [.. misteryBox];
        foreach ((int segment, bool hasBox) in misteryBox.Index())
            Log.Info($"MisteryBox {segment + 1}: {hasBox}");
    }

    private IEnumerator _Play()
    {
        // Music that was fading out at the song's end does not come back after a pause.
        bool hasMusic = !Road.IsEnding;
        if (hasMusic)
            SuperpoweredSDK.Instance.SmoothPlay(MusicFadeTime);
        yield return null;
        isPlaying = true;
        Road.StartRun();
        ball.Run();

        // The music has had a frame's start, still all but silent. The clock moves in steps, so the music is put where it
        // will lead it as often as it trails it.
        float lead = (Time.StepFraction - 0.5f) * Clock.Step * Road.SpeedFactor;
        if (hasMusic)
            SuperpoweredSDK.Instance.SetPosition(MathF.Max(0, Road.SongTime + lead), false);
    }
}
