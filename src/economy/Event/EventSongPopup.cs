/*
 * Builds the window shared by popups about the event song and fills it from the current song
 * entry. The constructor lays out the heading, description and song card, and binds the close
 * button to the subclass's BtnCloseSub_Click. A subclass calls ShowSong from its Init before
 * showing the popup, because the constructor gives the song labels no text. Dialog is static so
 * that NoteEventUI, which does not inherit from this class, can stand on the same ground.
 */
namespace Tonelane.Economy;

/// <summary>A popup that presents the event's song on the song's own ground.</summary>
public abstract class EventSongPopup : PopupUI
{
    private const string GroundPrefix = "bg_popup_note_event_";
    private const float Width = 990;
    private const float Height = 1320;

    private readonly Image ground;
    private readonly Label lbSongName;
    private readonly Label lbSongAuthor;

    protected EventSongPopup(string headingKey, string textKey)
    {
        Add(Dialog(
            out ground,
            Widgets.Text("Heading", headingKey, Theme.TitleSize, 860).Tinted(Theme.Yellow).At(0, 145),
            Widgets.Text("Description", textKey, 40, 840, 120).At(0, 40),
            Widgets.Card(
                "Song",
                850,
                260,
                Widgets.Icon("Disc", "icon_earn_song", 200).At(-295, 0).With(Motion.Pulse()),
                lbSongName = Widgets.Value("SongName", 66, 560).Aligned(Align.Left).Tinted(Theme.Cyan).At(115, 28),
                lbSongAuthor = Widgets.Value("SongAuthor", 38, 560).Aligned(Align.Left).Tinted(Theme.SoftText).At(115, -44))
                .At(0, -170)));
        lbSongName.Shadow = Theme.TextShadow;
        window.Get<Button>(Widgets.CloseButtonName).Clicked += BtnCloseSub_Click;
    }

    public abstract void BtnCloseSub_Click();

    /// <summary>The "Window" of the event's popups, whose ground has its picture in the top third.</summary>
    internal static Backdrop Dialog(out Image ground, params Node[] children)
    {
        ground = Widgets.Icon("Background", GroundPrefix + "normal", Width, Height);
        Backdrop dialog = Widgets.Dialog("", Width, Height, [ground, .. children]);
        dialog.Get<Image>("Card").Active = false;
        return dialog;
    }

    /// <summary>Sets the window up for the event's song and returns that song.</summary>
    protected EventSongConfig? ShowSong()
    {
        // Comes before the song check, so a null result still leaves the window set up, with both
        // labels and the ground unchanged.
        SettingWindow();
        if (EventSongConfig.Current is not { } song)
            return null;
        (lbSongName.Text, lbSongAuthor.Text) = (song.Name, song.Author);
        // The "normal" ground from Dialog stays when the song uses theme art or the atlas has no
        // picture for its Background.
        if (!song.UsesThemeArt && UISupport.Instance.eventAtlas.Has(GroundPrefix + song.Background))
            ground.Sprite = UISupport.Instance.eventAtlas.GetSprite(GroundPrefix + song.Background);
        return song;
    }
}
