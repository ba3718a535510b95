namespace Tonelane.Bench;

/// <summary>Plays a running game with the pointer.</summary>
/// <param name="frame">Runs one frame.</param>
internal sealed class Player(Canvas canvas, Action frame)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public Pilot Pilot { get; } = new();

    public static GameController Game => Sole<GameController>.Required;

    public static InfiniteRun Road => Sole<InfiniteRun>.Required;

    public static bool IsRoadReady => GameController.Instance is { btnPlay.Active: true };

    /// <summary>Starts the game as it ships. A fault would make the figures worthless, and ends the benchmark.</summary>
    public static void Launch()
    {
        Log.Faulted += exception =>
        {
            Figures.Remark(exception.ToString());
            Environment.Exit(1);
        };
        TonelaneGame.Start(BuildSettings.Load());
    }

    public void Until(Func<bool> condition, bool steers = false)
    {
        for (long startedAt = Stopwatch.GetTimestamp(); !condition(); frame())
        {
            if (Stopwatch.GetElapsedTime(startedAt) > Patience)
                throw new TimeoutException($"The game is stuck in {Scenes.Current}, under {canvas.HitTest(Pilot.Finger)}.");
            if (steers)
                Pilot.Act(Time.UnscaledDelta);
        }
    }

    public void Wait(float seconds)
    {
        double end = Time.UnscaledNow + seconds;
        Until(() => Time.UnscaledNow >= end);
    }

    /// <summary>Waits until a press would reach the button; the tap then arrives with the next frame.</summary>
    public void Tap(string button)
    {
        Input.Release(Input.Position);
        Widget? target = null;
        Until(() => (target = canvas.OnScreen().Find(widget => widget.Name == button && CanTap(widget))) is not null);
        Input.Press(target!.ScreenPosition);
        Input.Release(target.ScreenPosition);
    }

    /// <summary>Waits for the home screen, and closes whatever lies over it.</summary>
    public void SettleAtHome()
    {
        Until(() => HomeController.Instance is not null);
        Wait(1);
        foreach (SettingUI window in Scenes.Root.Descendants().OfType<SettingUI>().ToArray())
            window.Close();
        foreach (PopupUI popup in canvas.OnScreen().OfType<PopupUI>())
            popup.Close();
        Wait(0.5f);
    }

    public void Enter(Song song)
    {
        HomeController.Instance!.PlaySong(song.Path, isWasteLive: false);
        Until(() => IsRoadReady);
    }

    public void PlayToResults()
    {
        Until(() => Game.isShowEndGame, steers: true);
        Input.Release(Input.Position);
        if (!Game.isWin)
            throw new InvalidOperationException($"The run ended at {Road.SongTime:0.0} s, before the song did.");
    }

    public void GoHome()
    {
        UISupport.Instance.LoadLevel(UISupport.SCENE_HOME);
        SettleAtHome();
    }

    private bool CanTap(Widget widget) => widget.IsInteractableInTree && canvas.HitTest(widget.ScreenPosition) == widget;
}
