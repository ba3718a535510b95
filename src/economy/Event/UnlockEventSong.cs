namespace Tonelane.Economy;

/// <summary>Announces the event song that has just been won, and offers to play it.</summary>
public sealed class UnlockEventSong : EventSongPopup
{
    public UnlockEventSong()
        : base("CONGRATULATIONS", "EVENT_SONG_WON")
    {
        Button btnPlay = window.Add(Widgets.Button("BtnPlay", "PLAY", Theme.Primary, "glyph_play").Sized(640, 144).At(0, -450));
        btnPlay.Clicked += BtnPlay_Click;
    }

    public static UnlockEventSong? instance => Sole<UnlockEventSong>.Current;

    public void Init()
    {
        Sole.Claim(this);
        ShowSong();
        aniFade?.Exclude(background);
        FlatEffect.Instance.snowDrop.Active = true;
        ShowPopup();
    }

    public void BtnPlay_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        HomeController.Instance?.PlaySong(GSetting.NoteEventUnlockSong, true);
        // In the run scene, the event's popup is the only way out.
        NoteEventUI.instance?.BtnCloseSub_Click();
        BtnCloseSub_Click();
    }

    public override void BtnCloseSub_Click()
    {
        FlatEffect.Instance.snowDrop.Active = false;
        Close();
    }
}
