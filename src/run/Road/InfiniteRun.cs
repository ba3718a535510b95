namespace Tonelane.Run;

/// <summary>
/// The road of a run: it plans and builds it from a song's notes, keeps the run clock, carries the ball along and puts
/// the objects out ahead. Song time t lies at the road distance 50 + t × <see cref="speedDefault"/>, in every round.
/// </summary>
public sealed partial class InfiniteRun : Node
{
    /// <summary>Road units a second. The shipped charts are made for this speed.</summary>
    public const float speedDefault = 80;

    /// <summary>The music plays no faster than this. Later rounds keep its speed, so that the road still meets it.</summary>
    private const float FastestRound = 3;

    public readonly RunnerController Controller;

    private readonly BallController ball;
    private readonly GameController game;
    private readonly Node obstascleParent;

    /// <summary>A float would be a fiftieth of a second off by the end of a song.</summary>
    private double clock;

    public InfiniteRun(RunnerController runner, BallController ball, GameController game)
    {
        (Controller, this.ball, this.game) = (runner, ball, game);
        obstascleParent = Add(new Node("Obstascle"));
    }

    public static InfiniteRun? Instance => Sole<InfiniteRun>.Current;

    /// <summary>The run clock in seconds: song time over <see cref="SpeedFactor"/>. It is never read from the music.</summary>
    public float positionTimer => (float)clock;

    /// <summary>The road distance of the ball.</summary>
    public float currPosition { get; private set; }

    /// <summary>The endless round; 0 is the song itself.</summary>
    public int currSpeedStep { get; private set; }

    /// <summary>What each endless round adds to <see cref="SpeedFactor"/>.</summary>
    public float speedIncrease { get; private set; }

    /// <summary>How much faster than written the runner and the music go in this round.</summary>
    public float SpeedFactor => MathF.Min(1 + speedIncrease * currSpeedStep, FastestRound);

    public float SongTime => (float)(clock * SpeedFactor);

    public void StartRun()
    {
        if (!isJumping)
            Controller.Play();
    }

    public void StopRun() => Controller.Stop();

    /// <summary>From 0 to 1 over the song, and 1 in the rounds after it.</summary>
    public float GetProgress() => currSpeedStep > 0 ? 1 : clock > 0 ? Maths.Clamp01(positionTimer / GSetting.SongLength) : 0;

    public void ResetValue()
    {
        (loadedObstascleId, clock, currSpeedStep) = (-1, 0, 0);
        Controller.Speed = speedDefault;
        SuperpoweredSDK.Instance.SetSpeed(1);
    }

    protected override void OnCreate()
    {
        Sole.Claim(this);
        CreatePools();
        speedIncrease = RemoteCfg.GetFloat(RemoteKey.EndlessSpeedIncrease);
        Log.Info("speedIncrease: " + speedIncrease);
    }

    protected override void OnStep()
    {
        if (!game.isPlaying)
        {
            StopRun();
            return;
        }
        StartRun();
        clock += Time.Delta;
        Controller.Advance(Time.Delta);
        currPosition = (float)(IsEnding
            ? CurrSetting.StartDistance + Controller.Distance
            : Track.RunUp + Controller.Speed * clock);
        CrossGaps();
        WatchEventTry();
    }

    protected override void OnAfterFrame()
    {
        if (!game.isPlaying)
            return;
        if (!IsEnding && !isJumping && currPosition >= EndMark)
            EndSong();
        else
            LoadColorTrap();

        if (GSetting.IsFirstPlay && currPosition > ListSplineSettings[0].EndDistance)
        {
            AnalyticHelper.Tutorial_Finish();
            GSetting.IsFirstPlay = false;
        }
    }

    // The home screen's music must not inherit the speed of an endless round.
    protected override void OnDestroy() => Sole<SuperpoweredSDK>.Current?.SetSpeed(1);
}
