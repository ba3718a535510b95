/*
 * Draws the note event as one wide button. The constructor lays out the bar and a marker for each
 * step, and LoadNoteEvent fills them from the config and the player's saved counts. Markers,
 * StepFills and the config's Steps share one index, so their order must agree. Pressing the card
 * is handled by its owner.
 */
namespace Tonelane.Screens;

/// <summary>The song list's card for the note event: its song, the days left and the progress through its three steps.</summary>
public sealed class NoteEventCard : Button
{
    private const float BarWidth = 600;
    /// <summary>
    /// The bar runs from -460 to 140, so its centre, which At needs, is -460 + 300 = -160.
    /// </summary>
    private const float BarLeft = -460;
    private const float BarY = -62;

    private static readonly Color activeColor = Color.White;
    private static readonly Color deactiveColor = Color.White.WithAlpha(0.5f);
    private static readonly Color UnreachedColor = Color.Hex(0xB9B2E6);

    private readonly Image sprFill;
    private readonly Label txtSongName, txtSongAuthor, txtSongName1, txtRemainTime;
    /// <summary>
    /// Sized by StepCount; StepFills and the config's Steps must have at least as many entries, as
    /// the loops index them together.
    /// </summary>
    private readonly (Image Gift, Image Pin, Label Notes)[] rewards = new (Image, Image, Label)[NoteEventConfig.StepCount];

    public NoteEventCard()
        : base("ObjNoteEvent", Widgets.UiAtlas.GetSprite("song_note_event"))
    {
        this.With(
            txtSongName = Line("SongName", 44, 96),
            txtSongAuthor = Line("SongAuthor", 28, 54).Tinted(Theme.SoftText),
            txtSongName1 = Line("SongName1", 48, 80),
            Widgets.Shape("Clock", Theme.Ground.WithAlpha(0.75f)).Sized(260, 52).At(345, -94).With(
                txtRemainTime = Widgets.Value("Time", 28, 230).Tinted(Theme.Yellow)),
            Widgets.Bar("Bar", BarWidth, 26, Theme.Yellow, out sprFill).At(BarLeft + BarWidth / 2, BarY));
        for (int i = 0; i < rewards.Length; i++)
        {
            // A step's fill is a fraction of the bar: 0.5 puts its marker at -460 + 300 = -160.
            // The last step gets the song icon in place of a gift.
            Add(new Widget($"Step{i + 1}").At(BarLeft + BarWidth * NoteEventConfig.StepFills[i], BarY).With(
                Widgets.Shape("Socket", Theme.Ground).Sized(34, 34),
                rewards[i].Pin = Widgets.Icon("Pin", "star_home_bright", 46).Hidden(),
                rewards[i].Gift = Widgets.Icon("Gift", i + 1 < rewards.Length ? "gift_daily" : "icon_earn_song", 72).At(0, 56),
                rewards[i].Notes = Widgets.Value("Notes", 28, 140).At(0, -42).Shadowed()));
        }
    }

    public void LoadNoteEvent(NoteEventConfig config)
    {
        float fill = config.Progress(AchievementData.GetInt(AchievementType.NOTE_EVENT)).Fill;
        int claimed = AchievementData.GetInt(AchievementType.NOTE_EVENT_EARN);
        sprFill.FillAmount = fill;
        for (int i = 0; i < rewards.Length; i++)
        {
            (Image gift, Image pin, Label notes) = rewards[i];
            // The comparison is strict, so the second test is needed for a full bar, where fill
            // cannot exceed a last step placed at 1. The pin below also shows when fill exactly
            // meets a step.
            bool isPassed = fill > NoteEventConfig.StepFills[i] || fill >= 1;
            // The claimed count covers the gifts from the left: with 1 claimed, index 0 is dimmed
            // and index 1, once passed, is at full colour.
            gift.Color = !isPassed ? UnreachedColor : claimed > i ? deactiveColor : activeColor;
            pin.Active = fill >= NoteEventConfig.StepFills[i];
            notes.Text = $"{config.Steps[i].Count}";
        }

        // Only the last step's song prizes give the card its title.
        ShowSongs(config.Steps[^1].Prizes.Where(prize => prize.Currency == Currency.SONG));
        txtRemainTime.Text = NoteEventConfig.DaysLeftText();
    }

    /// <summary>Each entry of each song names it in turn: with its author, or else alone.</summary>
    private void ShowSongs(IEnumerable<EventPrize> songs)
    {
        (txtSongName.Text, txtSongName1.Text, txtSongAuthor.Text) = ("", "", "");
        foreach (EventSongConfig song in songs.SelectMany(prize => EventSongConfig.FindAll(prize.SongPath)))
        {
            // The two styles use separate labels at different heights. A later song of the same
            // style replaces the earlier one.
            if (song.Author.Length == 0)
                txtSongName1.Text = song.Name;
            else
                (txtSongName.Text, txtSongAuthor.Text) = (song.Name, song.Author);
        }
    }

    /// <summary>
    /// As wide as the bar and centred on it, so left-aligned text starts at the bar's left edge.
    /// </summary>
    private static Label Line(string name, float size, float y) =>
        Widgets.Value(name, size, BarWidth).Aligned(Align.Left).At(BarLeft + BarWidth / 2, y).Shadowed();
}
