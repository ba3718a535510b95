/*
 * Draws one cap of the challenge and switches it between its looks. ShowGoal writes the score and
 * the reward, Reset sets the look at rest, and AnimationCanEarn plays over that look when a cap is
 * reached but unpaid. The window stops a running animation, then calls Reset, then starts the new
 * ones.
 */
namespace Tonelane.Economy;

/// <summary>One cap on the challenge's bar: its point, the score below it, and the reward above.</summary>
public sealed class ChallengeCap : Widget
{
    private const float RewardHeight = 200;
    private const float CelebrationTime = 0.5f;

    private readonly Label lbScore;
    private readonly LocalizedText lbEarnValue;
    private readonly Widget point;
    private readonly Widget objEarn;
    private readonly Widget objDone;
    private readonly Image ring;
    private readonly Sparkles burst;

    public ChallengeCap(string name, string sprite)
        : base(name) => this.With(
            Widgets.Shape("Socket", Theme.DialogBottom).Sized(60, 60).With(Widgets.Rim("Rim", Theme.Rim, float.MaxValue)),
            point = Widgets.Icon("Point", "star_home_bright", 76),
            lbScore = Widgets.Value("Score", 50, 270).At(0, -85),
            Widgets.Shape("Well", Theme.Well).Sized(176, 176).At(0, RewardHeight),
            Status = new Widget("Status").Sized(176, 176).At(0, RewardHeight).With(
                Widgets.Glow("Glow", Theme.Yellow.WithAlpha(0.5f), 300),
                Widgets.Rim("Rim", Theme.Yellow, float.MaxValue, 6)),
            objEarn = Widgets.Icon("Earn", sprite, 130).At(0, RewardHeight),
            objDone = Widgets.Icon("Done", "icon_check", 130).At(0, RewardHeight),
            lbEarnValue = Widgets.Text("Value", "CHALLENGE_PRIZE", 40, 280).Tinted(Theme.Yellow).At(0, 75),
            ring = Widgets.Icon("Ring", "ring", 200).Tinted(Theme.Yellow).At(0, RewardHeight),
            burst = new Sparkles("Burst", Widgets.UiAtlas.GetSprite("sparkle")) { Speed = 380, Palette = Theme.RunColors }
                .At(0, RewardHeight));

    /// <summary>The light around the reward of a cap that has been reached.</summary>
    public Widget Status { get; }

    /// <param name="gold">Null for a reward that stays a surprise.</param>
    public void ShowGoal(int score, int? gold)
    {
        lbScore.Text = $"{score}";
        // With null the label keeps the CHALLENGE_PRIZE text it was built with.
        if (gold is not null)
            lbEarnValue.ShowLiteral($"{gold}");
    }

    /// <summary>
    /// A paid cap is lit and ticked at once. One that is reached but unpaid looks like one not
    /// reached until its animation runs.
    /// </summary>
    public void Reset(bool isPaid)
    {
        point.Active = Status.Active = objDone.Active = isPaid;
        objEarn.Active = !isPaid;
        // An animation stopped halfway would otherwise leave its ring standing.
        ring.Active = false;
    }

    /// <summary>Marks the cap as reached, with a ring and sparks.</summary>
    public IEnumerator AnimationCanEarn()
    {
        point.Active = ring.Active = true;
        burst.Play();
        yield return Tween.Over(CelebrationTime, t =>
        {
            // The ring grows from 1 to 1.8 while it fades: halfway it is at 1.4 with alpha 0.5. It
            // ends invisible, though still active.
            ring.SetScale(1 + 0.8f * t);
            ring.Alpha = 1 - t;
        });
        // The lasting light comes on only after the ring has faded, half a second in.
        Status.Active = true;
    }
}
