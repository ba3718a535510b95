namespace Tonelane.Run;

// The finger: it starts the run and drags the ball sideways.
public sealed partial class GameController
{
    /// <summary>How far the ball may go to each side of the road's centre line.</summary>
    public const float SideLimit = 4.75f;

    /// <summary>The steering gain.</summary>
    private const float timeScale = 1;

    // The finger's x, in screen pixels, and the ball's x that belong together in this drag.
    private float mouseCenterX;
    private float centerX;

    private void StepPlaying()
    {
        if (IsTouchTipOn && !Input.IsDown && !objPause.Active)
        {
            ReleaseTouch();
            return;
        }
        if (Input.Pressed)
            Anchor(Input.PressPosition.X);
        if (Input.IsDown)
            Steer(Input.Position.X);
    }

    private void StepWaiting()
    {
        // What the finger does while the run stands still must not throw the ball aside when it goes on.
        if (Input.Pressed)
            Anchor(Input.PressPosition.X);
        else if (starting is not { IsDone: false })
            Anchor(Input.Position.X);

        if (IsTouchTipOn && Input.IsDown && objPause.Active)
            Resume();
        if (!btnPlay.Active || tutorialTrans.Active)
            return;
        if (Input.Pressed && (!Input.PressHitInterface || Input.PressTarget == btnPlay))
            BtnPlay_Click();
        ReportTutorialStart();
    }

    private void Anchor(float fingerX) => (mouseCenterX, centerX) = (fingerX, ball.LocalPosition.X);

    private void Steer(float fingerX)
    {
        float destination = centerX + (fingerX - mouseCenterX) * RemoteCfg.GetFloat(RemoteKey.FingerSpeed) / Screen.Width;
        float x = ball.LocalPosition.X;
        x += timeScale * (destination - x) / RemoteCfg.GetFloat(RemoteKey.FingerSensitivity);
        ball.LocalPosition = ball.LocalPosition with { X = Math.Clamp(x, -SideLimit, SideLimit) };

        // The anchor goes along with a finger that pushes past an edge, so turning back moves the ball at once.
        if (MathF.Abs(destination) > SideLimit)
            (mouseCenterX, centerX) = (fingerX, MathF.CopySign(SideLimit, destination));
    }
}
