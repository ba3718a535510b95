/*
 * Assembles the ball from a body, trigger, shadow, trail and effects, and keeps its colour, its
 * rolling and its protection after a continue. The trigger hands each contact to OnTouch, which
 * may recolour the ball, make it hop, earn or kill it. Die switches the trigger off and hides the
 * body a moment later; Revive brings both back. OnStart adds the roller and the first colour, so
 * Run and StopRun do nothing before it.
 */
namespace Tonelane.Run;

/// <summary>The player's ball. It rides on the runner and itself moves only sideways and, at a gate, up.</summary>
public sealed partial class BallController : Node
{
    /// <summary>
    /// Degrees a second at a speed factor of 1; a factor of 1.5 gives 1050.
    /// </summary>
    private const float RollSpeed = 700;
    private const float FlickerTime = 0.15f;

    /// <summary>As wide as the ball looks, and a little shorter, so that it is soon clear of a row it has passed.</summary>
    private static readonly Vector3 TriggerSize = new(2, 2, 1.5f);

    private readonly BoxTrigger collider;
    private readonly Sprite tranUVFake = Looks.Gloss();
    private readonly Sprite shadow = Looks.Shadow();
    private readonly Trail trail = Looks.Trail();
    private readonly Text3D lbScore = Looks.Score();
    private readonly Particles dieEffect = Effects.Die();
    private readonly Particles earnEffect = Effects.Earn();
    private readonly Particles hitEffect = Effects.Hit();
    private readonly Particles earnGoldEffect = Effects.EarnGold();
    private readonly BallBasic ball = PrefabSupport.Instance.ballPrefab.Copy().Named("Body");

    /// <summary>
    /// Stays null for a ball listed in SpecialBalls, which then never rolls; hence the null checks
    /// wherever it is used.
    /// </summary>
    private RotateObject? rotateObj;
    /// <summary>
    /// Keeps ShowBall from bringing the shadow back when the ball flickers in mid-jump.
    /// </summary>
    private bool isAirborne;
    private float undeadTimer;
    private float flickerTimer;

    public BallController()
    {
        // A hop sets both heights in physics steps, so drawing has to fill in the frames between
        // them.
        IsInterpolated = shadow.IsInterpolated = true;
        collider = new BoxTrigger(TriggerSize) { Touched = OnTouch };
        this.With(ball, collider, tranUVFake, shadow, trail, lbScore, dieEffect, earnEffect, hitEffect, earnGoldEffect);
    }

    public static BallController? Instance => Sole<BallController>.Current;

    public Color currColor { get; private set; }

    /// <summary>For a while after a continue the ball flickers and cannot die.</summary>
    public bool isUndead { get; private set; }

    private static GameController Game => Sole<GameController>.Required;

    private static InfiniteRun Road => Sole<InfiniteRun>.Required;

    public void SetColor(Color color)
    {
        currColor = trail.Color = color;
        ball.Show(color, flatPictures: null);
        shadow.Color = color.WithAlpha(GSetting.ShadownAlpha);
    }

    /// <summary>Starts rolling.</summary>
    public void Run() => rotateObj?.Active = true;

    public void StopRun() => rotateObj?.Active = false;

    public void Jump() => (isAirborne, shadow.Active) = (true, false);

    public void StopJump()
    {
        (isAirborne, shadow.Active) = (false, true);
        hitEffect.Play();

        // A streak that turns so sharply would fold over itself.
        trail.Clear();
    }

    /// <summary>Sets the ball down in the middle of the road.</summary>
    public void Center()
    {
        // A hop left running would lift the ball again at its next step.
        hop?.Stop();
        LocalPosition = Vector3.Zero;
        SetHeight(blockJumpMin);
    }

    /// <summary>
    /// The airborne flag is cleared before ShowBall, which would otherwise leave the shadow off.
    /// </summary>
    public void Revive(bool isContinue)
    {
        (ball.Active, collider.Active, isAirborne) = (true, true, false);
        ShowBall();
        FaceCamera();
        (isUndead, undeadTimer) = (isContinue && RemoteCfg.GetBool(RemoteKey.ActiveDirectContinue), 0);
    }

    /// <summary>
    /// Hides the body inside the ball and leaves the trigger on, so a flickering ball still earns,
    /// passes gates and picks things up.
    /// </summary>
    public void HideBall() => ball.body.Active = tranUVFake.Active = shadow.Active = false;

    public void ShowBall() => (ball.body.Active, tranUVFake.Active, shadow.Active) = (true, true, !isAirborne);

    public void FaceCamera() => GameCam.Instance?.SetUVPos(tranUVFake, Position, BallBasic.SheenDistance);

    protected override void OnCreate() => Sole.Claim(this);

    protected override void OnStart()
    {
        CreateBall();
        SetColor(GSetting.Colors[0]);
    }

    protected override void OnFrame()
    {
        if (Game.isPlaying)
            FaceCamera();
        if (isUndead)
            Flicker();
    }

    private void CreateBall()
    {
        (ball.LocalRotation, ball.collider.Active) = (BallBasic.Frontal, false);
        // The roller is added inactive, so the ball stands still until Run.
        if (!GSetting.SpecialBalls.Contains(PlayerData.Instance.CurrBall))
            rotateObj = ball.body.Add(new RotateObject { rotateType = RotateType.LEFT }.Hidden());
        UpdateSpeed();
        FaceCamera();
    }

    private void UpdateSpeed() => rotateObj?.rotateSpeed = Road.SpeedFactor * RollSpeed;

    private void Flicker()
    {
        // The body's own state tells which half is due: 0.15 seconds hidden, 0.15 shown, and so
        // on.
        if ((flickerTimer += Time.Delta) >= FlickerTime)
        {
            flickerTimer = 0;
            if (ball.body.Active)
                HideBall();
            else
                ShowBall();
        }
        // Protection is used up only while the run is playing, though the flicker goes on through
        // a pause.
        if (Game.isPlaying && (undeadTimer += Time.Delta) >= RemoteCfg.GetFloat(RemoteKey.TimeUndeadDirectContinue))
        {
            (isUndead, undeadTimer) = (false, 0);
            // The time may run out in a hidden half, so the ball is shown whatever its state.
            ShowBall();
        }
    }
}
