/*
 * Shows the tried song with a button that leads to the note event and, for some songs, one to
 * unlock it. Init claims the sole instance, fills the window through ShowSong, then shows the
 * popup while ShowBackground darkens the veil. In the run scene the end of that fade also turns
 * god mode off. Both ways out pass through Leave, but only closing loads the home scene.
 */
namespace Tonelane.Economy;

/// <summary>Ends a try of the event song with an invitation to win it.</summary>
public sealed class NoteEventTry : EventSongPopup
{
    private const float VeilAlpha = 0.9f;
    private const float LeaveTime = 0.2f;

    private readonly Button btnJoinEvent;
    private readonly Button btnUnlock;

    public NoteEventTry()
        : base("EVENT_TRY_TITLE", "EVENT_TRY_TEXT")
    {
        window.Tinted(Color.Black).With(
            btnJoinEvent = Widgets.Button("BtnJoinEvent", "JOIN_EVENT", Theme.Primary, "glyph_music").Sized(700, 136).At(0, -405),
            btnUnlock = Widgets.Button("BtnUnlock", "EVENT_BUY_SONG", Theme.Quiet, "glyph_unlock").Sized(700, 108).At(0, -555));
        btnJoinEvent.Clicked += BtnJoinEvent_Click;
        btnUnlock.Clicked += BtnUnlock_Click;
    }

    public static NoteEventTry? instance => Sole<NoteEventTry>.Current;

    public void Init()
    {
        Sole.Claim(this);
        // ShowSong fills the window as well as giving the answer here. No song, or one with an
        // empty Iap, hides this button, and the join button then moves from -405 to -450.
        btnUnlock.Active = ShowSong() is { Iap.Length: > 0 };
        if (!btnUnlock.Active)
            btnJoinEvent.SetLocalY(-450);
        // ShowBackground drives this alpha itself, from 0 to 0.9.
        aniFade?.Exclude(background);
        ShowPopup();

        // On the root, so that a quick close cannot leave the ball immortal.
        UISupport.Instance.Run(ShowBackground(moveTime));
    }

    public void BtnJoinEvent_Click()
    {
        Leave();
        UISupport.Instance.ShowPopup(UISupport.POPUP_NOTE_EVENT_UI, 0);
    }

    /// <summary>There is no store that could sell the song.</summary>
    public void BtnUnlock_Click() => UISupport.Instance.ShowNoticeMessage(NoticeMessageId.NOT_AVAIABLE);

    public override void BtnCloseSub_Click()
    {
        Leave();
        if (GameController.Instance is not null)
            UISupport.Instance.LoadLevel(UISupport.SCENE_HOME);
    }

    private void Leave()
    {
        // A veil fade already under way keeps its own length, since ShowBackground took the
        // earlier moveTime as an argument.
        moveTime = LeaveTime;
        Close();
    }

    private IEnumerator ShowBackground(float timer)
    {
        yield return Animate.Fade(background, 0, VeilAlpha, timer);
        if (GameController.Instance is not null)
            GSetting.IsGodMode = false;
    }
}
