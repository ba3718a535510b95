/*
 * Builds the row's whole widget tree once, in the constructor, and keeps in fields the parts that
 * change later. The tree has two alternatives of full size, objSong for a song and objNoteEvent
 * for the note event's card, and Init turns on one of them. From then on a pooled row is only
 * redressed: Show stores the song or event, and Init switches parts on and off and sets their
 * sprites, texts and colours. Several parts are laid over each other here, so the layout relies on
 * Init choosing between them.
 */
namespace Tonelane.Screens;

public sealed partial class SongObject
{
    public const float Width = 1000;

    /// <summary>
    /// Shared left edge of the name, the level, the stars and the unlock texts, so they line up
    /// under each other.
    /// </summary>
    private const float TextLeft = -222;
    private const float ButtonX = 360;
    /// <summary>
    /// Puts btnTry left of the main button. Both are 230 wide: centred at 118 it spans 3 to 233,
    /// and the main button at 360 spans 245 to 475, which leaves a gap of 12.
    /// </summary>
    private const float TryBesideX = 118;
    private const float ButtonY = -55;
    private const float ButtonHeight = 96;
    private const float FrameSlice = 44;

    /// <summary>
    /// Text colour for a label other than "HOT", which gets white.
    /// </summary>
    private static readonly Color NewLabelInk = Color.FromBytes(7, 127, 155);

    private readonly Image objSong, scenery, songImg, border, objLabel;
    private readonly Image[] stars;
    private readonly Widget numberPlate, padlock, starsTransform, objComingSoon, objChallenge, objUnlockBySong;
    private readonly Widget objEventSong, objNoteEventId;
    private readonly Label songIdCount, songName, lbUnlockingSong;
    private readonly LocalizedText songLevel, lbStarsNeeded, lbLabel;
    private readonly ThemeButton btnPlay, btnTry, btnUnlock, btnUnlockAds, btnUnlockNote, btnRanking, btnDelete;
    private readonly NoteEventCard objNoteEvent;

    /// <summary>What only some states show.</summary>
    private readonly Widget[] stateParts;

    public SongObject()
    {
        // Each star is 76 wide and placed by its centre, so 38 puts the first one's left edge on
        // the parent's origin. The step of 80 leaves 4 between neighbours: centres at 38, 118 and
        // 198.
        stars =
            [.. Enumerable.Range(0, MostStars).Select(i => Widgets.Icon($"Star{i}", "star_home_gray", 76).At(38 + 80 * i, 0))];
        // The coming-soon plate is wider than the main button but ends at the same right edge: 285
        // + 190 and 360 + 115 both give 475.
        this.Sized(Width, HomeController.songItemHeight).With(
            objSong = Widgets.Card("Song", Width, HomeController.songItemHeight,
                scenery = new Image("Scenery") { Fit = ImageFit.Cover, Radius = Theme.CardRadius }.Stretched(),
                songImg = new Image("Artwork") { Fit = ImageFit.Contain }.Sized(224, 224).At(-362, 0).With(
                    padlock = Widgets.Icon("Padlock", "glyph_lock", 84).Tinted(Color.White.WithAlpha(0.75f)),
                    numberPlate = Widgets.Shape("Number", Theme.Ground.WithAlpha(0.78f)).Sized(76, 50).At(-62, 75).With(
                        songIdCount = Widgets.Value("Id", 30, 68)),
                    objNoteEventId = Widgets.Icon("ObjNoteEventId", "glyph_crown", 52).At(-70, 74).Tinted(Theme.Yellow),
                    objLabel = new Image("ObjLabel").Sized(125, 50).At(56, 75).With(lbLabel = Widgets.Text("Lb", "", 28, 108)),
                    objEventSong = Widgets.Icon("NoteEvent", "icon_note", 84).At(84, -80),
                    btnDelete = Widgets.IconButton("BtnDelete", "glyph_trash", Theme.Accent, 64).At(-68, -68)),
                border = new Image("Border") { Slice = FrameSlice }.Stretched(),
                songName = FromTextLeft(Widgets.Value("SongName", 46, 560, 116), 56).Shadowed(),
                songLevel = FromTextLeft(Widgets.Text("Level", "", 36, 215), ButtonY)
                    .Tinted(Color.White.WithAlpha(LockedLevelAlpha)),
                starsTransform = new Widget("Stars").At(TextLeft, ButtonY).With(stars),
                objUnlockBySong = new Widget("ObjUnlockBySong").With(
                    lbStarsNeeded = FromTextLeft(Widgets.Text("StarsNeeded", "", 30, 460), -34).Tinted(Theme.Yellow),
                    lbUnlockingSong = FromTextLeft(Widgets.Value("Song", 30, 460), -76).Tinted(Theme.SoftText)),
                btnPlay = Main(Widgets.Button("BtnPlay", "PLAY", Theme.Secondary, "glyph_play")),
                btnUnlock = Main(Widgets.PriceButton("BtnUnlock", Theme.Reward, "icon_gold")),
                btnUnlockNote = Main(Widgets.PriceButton("BtnUnlockNote", Theme.Secondary, "icon_note")),
                btnUnlockAds = Main(
                    Widgets.Button("BtnUnlockAds", "FREE", Theme.Accent, ScreenWidgets.VideoGlyphOr("glyph_unlock"))),
                objComingSoon = Widgets.Button("ComingSoon", "SONG_COMING_SOON", Theme.Muted, "glyph_clock")
                    .Sized(380, ButtonHeight).At(ButtonX - 75, ButtonY).Inert(),
                btnTry = Main(Widgets.Button("BtnTry", "SONG_TRY", Theme.Quiet, ScreenWidgets.VideoGlyphOr("glyph_headphones"))),
                btnRanking = Widgets.IconButton("BtnRanking", "glyph_leaderboard", Theme.Quiet, ButtonHeight).At(180, ButtonY),
                objChallenge = new Image("Challenge", Sprite("song_challenge")) { Slice = FrameSlice }.Stretched().With(
                    Widgets.Icon("Challenge", "song_challenge_title", 92).At(428, 66))),
            objNoteEvent = new NoteEventCard().Stretched());
        // Solid, or the lines of the screen's picture would run through the row's own scenery.
        (objSong.Color, objSong.BottomColor) = (Theme.DialogBottom, Theme.DialogBottom);
        // Depends on the build and not on the song, so it is set once here and stays out of
        // stateParts, where Init would turn it off.
        btnDelete.Active = !GSetting.IsRelease;
        // Init turns all of these off before it picks a state, or a reused row would keep buttons
        // and marks of its previous song. The padlock, level, number plate and event mark are
        // absent because Init's path for a song assigns them every time. A new part that only some
        // states turn on belongs in this list.
        stateParts =
        [
            starsTransform, objUnlockBySong, objComingSoon, objChallenge, objNoteEventId, objLabel,
            btnPlay, btnTry, btnUnlock, btnUnlockAds, btnUnlockNote, btnRanking,
        ];
    }

    /// <summary>
    /// At places a label by its centre, so half its width is added to keep the left edge on
    /// TextLeft. A label 560 wide goes to -222 + 280 = 58. The label needs its final width before
    /// this call.
    /// </summary>
    private static T FromTextLeft<T>(T label, float y)
        where T : Label => label.Aligned(Align.Left).At(TextLeft + label.Size.X / 2, y);

    /// <summary>
    /// Gives these buttons one size and one place, so no two of them may be active there together.
    /// ShowLocked moves btnTry aside first, and back here only for a song priced in stars, which
    /// has no other button.
    /// </summary>
    private static ThemeButton Main(ThemeButton button) => button.Sized(230, ButtonHeight).At(ButtonX, ButtonY);
}
