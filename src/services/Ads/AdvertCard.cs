/*
 * Show freezes the game, opens the window and starts a countdown. Either the countdown's end or
 * the close button leads to Close, which restores the game and reports whether the advert ran to
 * its end.
 */
namespace Tonelane.Services;

/// <summary>The local ad mediation: a countdown card takes an advert's place, and the game stands still under it.</summary>
public sealed partial class AdvertCard : Widget, IAdMediation
{
    public const float VideoSeconds = 5;
    public const float InterstitialSeconds = 3;

    private bool isInitialized;
    /// <summary>
    /// Null for an interstitial, which reports to nobody.
    /// </summary>
    private Action<bool>? onClosed;
    private Routine? countdown;
    private float gameTimeScale;

    public static bool IsShowing => Sole<AdvertCard>.Current is { window.Active: true };

    public bool IsRewardedVideoAvailable => isInitialized;

    /// <summary>
    /// Unlike a rewarded video, an interstitial is not offered over an advert that is already
    /// showing.
    /// </summary>
    public bool IsInterstitialAvailable => isInitialized && !window.Active;

    public void SetUserConsent(bool isGiven) => Log.Info($"Ad consent: {isGiven}");

    public void SetCaliforniaConsent(bool isGiven) => Log.Info($"Ad consent (California): {isGiven}");

    public void Initialize()
    {
        Log.Info("Ad mediation started");
        isInitialized = true;
    }

    public void ShowRewardedVideo(Action<bool> onClosed) => Show(VideoSeconds, onClosed);

    public void ShowInterstitial() => Show(InterstitialSeconds, null);

    public void HideBanner() => Log.Info("Ad banner hidden");

    protected override void OnCreate()
    {
        if (Sole.ClaimAndKeep(this))
            btnClose.Clicked += () => Close(completed: false);
    }

    private void Show(float seconds, Action<bool>? closed)
    {
        // Saved only on opening. A second Show over an open window would save the 0 set here, and
        // Close would leave the game frozen.
        if (!window.Active)
            (gameTimeScale, Time.Scale, Audio.IsHeld, window.Active) = (Time.Scale, 0, true, true);
        onClosed = closed;
        (rewardHint.Active, breakHint.Active) = (closed is not null, closed is null);
        // Otherwise the replaced advert's countdown would close the new one early.
        countdown?.Stop();
        countdown = Run(CountDown(seconds));
    }

    private IEnumerator CountDown(float seconds)
    {
        // Unscaled, because the time scale is 0 here. Rounding up shows 3 at half of 5 seconds,
        // and 0 only at the end.
        yield return Tween.Over(seconds, t => ShowProgress(t, (int)MathF.Ceiling(seconds * (1 - t))), unscaled: true);
        Close(completed: true);
    }

    private void ShowProgress(float fraction, int secondsLeft) =>
        (progress.FillAmount, lbSeconds.Text) = (fraction, $"{secondsLeft}");

    private void Close(bool completed)
    {
        countdown?.Stop();
        (Time.Scale, Audio.IsHeld, window.Active) = (gameTimeScale, false, false);
        // Called last, so the callback finds the game running again and may open another advert.
        onClosed?.Invoke(completed);
    }
}
