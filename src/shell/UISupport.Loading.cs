namespace Tonelane.Shell;

// Scene changes, each behind a loading screen.
public sealed partial class UISupport
{
    private const float LoadingFadeTime = 0.5f;
    private const float LoadingBarLength = 710;
    private const float MusicStopTime = 0.5f;

    // Counts the loads, so that a lifting cover can tell whether a later load has shown it again.
    private int loadCount;

    /// <summary>The loading screen of the latest <see cref="LoadLevel"/>; null until the first.</summary>
    public Image? currBackground { get; private set; }

    /// <summary>True while the bar follows the downloader.</summary>
    public bool isLoadingResource { get; private set; }

    /// <summary>True from <see cref="LoadLevel"/> until the new scene reports that it is ready.</summary>
    public bool IsChangingScene { get; private set; }

    public void LoadLevel(string sceneName)
    {
        // A load that overtakes one to another scene must not leave that one's cover up for good.
        currBackground?.Active = false;
        loadCount++;
        IsChangingScene = true;
        currBackground = sceneName == SCENE_GAME ? TutorialBackground : BlackBackground;
        currBackground.Active = true;
        if (sceneName == SCENE_GAME)
        {
            header.Active = false;
            GSetting.StartPlayTime = GameTime.Instance.GetTime();
            PlayerData.Instance.SetBallTexture(PlayerData.Instance.CurrBall);
        }
        Run(_LoadLevel(sceneName, currBackground));
    }

    /// <summary>Called by a new scene once it is ready to be seen.</summary>
    public void LoadLevelDone()
    {
        IsChangingScene = false;
        if (currBackground is not null)
            Run(_LoadLevelDone(currBackground));
    }

    public void CheckResource()
    {
        Log.Info("CheckResource");
        isLoadingResource = true;
        ShowPreparation(isReady: false);
        FileDownloader.Instance.PrepareData();
    }

    /// <summary>Called by the downloader when the selected song's files are present.</summary>
    public void LoadResourceDone()
    {
        Log.Info("LoadResourceDone");
        isLoadingResource = false;
        ShowPreparation(isReady: true);
        Scenes.Load(SCENE_GAME);
    }

    public void SetFillAmount(float amount)
    {
        LoadingFill.FillAmount = amount;
        LoadingPin.LocalPosition = new Vector3((amount - 0.5f) * LoadingBarLength, 0, 0);
    }

    public void SetTutorialAlpha(float alpha) => TutorialBackground.Opacity = alpha;

    /// <summary>Starts a run of the selected song after a wait.</summary>
    public void PlayWithDelay(float delay) => After(delay, () =>
    {
        SuperpoweredSDK.Instance.SmoothStop(MusicStopTime, false);
        GSetting.AllFileObject.Clear();
        PlayerData.Instance.SetLastSongId(GSetting.ListSong[GSetting.SelectedId].Path);
        LoadLevel(SCENE_GAME);
    });

    private IEnumerator _LoadLevelDone(Image cover)
    {
        int load = loadCount;
        yield return Tween.Over(LoadingFadeTime, t => cover.Opacity = 1 - t);
        // A load that began while this cover lifted has shown it again, and needs it until its own scene is ready.
        if (load == loadCount || cover != currBackground)
            cover.Active = false;
    }

    private IEnumerator _LoadLevel(string sceneName, Image cover)
    {
        yield return Tween.Over(LoadingFadeTime, t => cover.Opacity = t);
        if (sceneName == SCENE_GAME)
            CheckResource();
        else
            Scenes.Load(sceneName);
    }

    private void ShowPreparation(bool isReady)
    {
        LbDownloading.Active = !isReady;
        LbLoading.Active = isReady;
        SetFillAmount(isReady ? 1 : 0);
    }
}
