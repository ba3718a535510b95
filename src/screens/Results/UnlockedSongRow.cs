/*
 * Shows one opened song as a card that Show can refill, so the results screen builds its rows once
 * and reuses them.
 */
namespace Tonelane.Screens;

/// <summary>A song that a run's stars have opened, with its play button.</summary>
public sealed class UnlockedSongRow : Widget
{
    private readonly Image artwork;
    private readonly Label songName;
    private readonly LocalizedText level;

    public UnlockedSongRow(string name)
        : base(name)
    {
        Add(Widgets.Card("Card", 880, 162,
            artwork = new Image("Artwork").Sized(130, 130).At(-358, 0),
            songName = Widgets.Value("SongName", 38, 420, 92).Aligned(Align.Left).At(-46, 24),
            level = Widgets.Text("Level", "", 30, 420).Aligned(Align.Left).Tinted(Theme.SoftText).At(-46, -46),
            Play = Widgets.Button("BtnUnlockedSong", "PLAY", Theme.Secondary, "glyph_play").Sized(230, 96).At(300, 0)));
    }

    /// <summary>
    /// Exposed for the owner to wire, as the row neither handles the click nor remembers its song.
    /// </summary>
    public Button Play { get; }

    public void Show(Song song)
    {
        (artwork.Sprite, songName.Text) = (song.Artwork, song.Name);
        // The difficulty serves as a localisation key, not as display text.
        level.ChangeKey(song.Difficulty);
    }
}
