namespace Tonelane.Run;

// The hop over a gate and the score that rises from the ball.
public sealed partial class BallController
{
    private const float blockJumpMin = BallBasic.RestHeight;
    private const float blockJumpMax = 4;
    private const float HopRiseTime = 0.08f;
    private const float ScoreRiseTime = 0.4f;

    /// <summary>The hop and its two rebounds: each one's share of the full height, and how much quicker it is.</summary>
    private static readonly (float Height, float Pace)[] Bounces = [(1, 1), (0.25f, 2), (0.1f, 4)];

    private Routine? hop;

    public void BlockJump()
    {
        hop?.Stop();
        hop = Run(_BlockJump(HopRiseTime / Road.SpeedFactor));
    }

    public void ShowScore(int value)
    {
        lbScore.Text = "+" + value;
        Run(_ShowScore(ScoreRiseTime));
    }

    /// <param name="timer">How long the label takes to rise; it fades out in half that time.</param>
    private IEnumerator _ShowScore(float timer) => Tween.Over(timer * 1.5f, t => PoseScore(t * 1.5f));

    // It runs in physics steps: the height decides what the ball touches, and that must not depend on the frame rate.
    private IEnumerator _BlockJump(float riseTime)
    {
        float elapsed = 0;
        foreach ((float height, float pace) in Bounces)
        {
            float half = riseTime / pace;
            for (; elapsed < 2 * half; elapsed += Clock.Step)
            {
                SetHeight(Maths.Lerp(blockJumpMin, blockJumpMax, height * (1 - MathF.Abs(elapsed / half - 1))));
                yield return Wait.Step;
            }
            elapsed -= 2 * half;
            if (height == 1)
                hitEffect.Play();
        }
        SetHeight(blockJumpMin);
    }

    private void SetHeight(float y)
    {
        this.SetLocalY(y);
        shadow.SetLocalY(Looks.RoadClearance - y);
    }

    /// <param name="rises">The time since the earn, in rise times: the label grows until 1 and is gone at 1.5.</param>
    private void PoseScore(float rises)
    {
        lbScore.LocalPosition = new Vector3(0, 1 + rises, 0);
        lbScore.SetScale(MathF.Min(rises, 1));
        lbScore.Color = Color.White.WithAlpha(rises < 1 ? rises : Maths.Lerp(1, 0, 2 * (rises - 1)));
    }
}
