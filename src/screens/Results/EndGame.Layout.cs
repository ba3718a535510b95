/*
 * Builds the results screen's whole widget tree once, in the constructor, and keeps the parts that
 * change in readonly fields. The tree starts hidden. Init then fills it again for each run:
 * ShowRun sets names, amounts and star pictures, StoreResult the best score, and ShowOffers the
 * lower half. Several widgets share one spot and rely on that later code to leave only one of them
 * active. Star and Takings build the repeated pieces and hand back the inner parts that the fields
 * must hold.
 */
namespace Tonelane.Screens;

public sealed partial class EndGame
{
    /// <summary>Lifts the buttons clear of the achievement toast, which arrives together with them.</summary>
    private const float ToastClearance = 130;

    /// <summary>
    /// Init puts the button group here on each run. The row inside it sits ToastClearance higher,
    /// so -1300 places the buttons at -1170.
    /// </summary>
    private static readonly Vector3 startButtonPos = new(0, -1300, 0);
    /// <summary>
    /// With the same clearance of 130, the row stands at -640 when the group is here.
    /// </summary>
    private static readonly Vector3 endButtonPos = new(0, -770, 0);

    /// <summary>
    /// Indexed by the id given to Star, from 0 to AllStars - 1, and not by build order: the
    /// constructor builds 0, 2 and then 1. The initialisers run before the constructor body, so the
    /// arrays exist when Star writes to them.
    /// </summary>
    private readonly Image[] stars = new Image[AllStars];
    private readonly Sparkles[] starBursts = new Sparkles[AllStars];
    private readonly Image scenery, newSongArtwork, flash;
    private readonly Label lbSongName, lbTotalScore, lbBestScore, lbGold, lbNote, lbNewSongName;
    private readonly LocalizedText lbDescription, lbTryPlayTitle, lbTryPlayDescription;
    /// <summary>
    /// objNewSong, objTryPlay and objUnlockedSong lie over the same Offers card. ShowOffers decides
    /// which of them is seen.
    /// </summary>
    private readonly Widget objNewRecord, objGold, objNote, objNewSong, objTryPlay, objUnlockedSong, tranButtons;
    private readonly UnlockedSongRow objUnlockedSong_1, objUnlockedSong_2;
    private readonly ThemeButton btnHome, btnReplay, btnReplayAds, btnShare, btnNewSongPlay, btnNewSongUnlock;

    /// <summary>
    /// Texts created with an empty key get theirs later through ChangeKey or ShowLiteral, so a new
    /// one must also be filled during Init. Clicks are attached in OnCreate, not here.
    /// </summary>
    public EndGame()
    {
        // Pairs that share a place must stay exclusive: btnNewSongUnlock with btnNewSongPlay
        // (ShowSuggestionButton), btnReplay with btnReplayAds (ShowTryPlay), and objNewRecord with
        // lbBestScore (StoreResult). The gold panel gets no position here because ShowRun centres
        // it, or moves it PanelApart to the left when the note panel is beside it.
        this.OnLayer(Layers.Results).With(Widgets.Group("Window",
            Widgets.Background("Background", "results"),
            lbSongName = Widgets.Value("SongName", 56, 940, 110).At(0, 735).Shadowed(),
            Star(0, 230, 14).At(-262, 478),
            Star(2, 230, -14).At(262, 478),
            Star(1, 290, 0).At(0, 522),
            Widgets.Text("ScoreCaption", "RESULT_SCORE", 36, 400).Tinted(Theme.SoftText).At(0, 340),
            lbTotalScore = Widgets.Value("TotalScore", 160, 900).At(0, 238).Shadowed(),
            lbBestScore = Widgets.Value("BestScore", Theme.BodySize, 800).Tinted(Theme.SoftText).At(0, 106),
            objNewRecord = new Widget("NewRecord").At(0, 104).With(
                Widgets.Shape("Plate", Theme.Yellow.WithAlpha(0.14f)).Sized(520, 80).With(
                    Widgets.Rim("Rim", Theme.Yellow.WithAlpha(0.7f), float.MaxValue)),
                Widgets.Icon("Badge", "badge_record", 124).At(-222, 4),
                Widgets.Text("Lb", "RESULT_NEW_RECORD", Theme.BodySize, 380).Tinted(Theme.Yellow).At(40, 0),
                Motion.Pulse(0.03f)),
            objGold = Takings("Gold", "icon_gold", out lbGold),
            objNote = Takings("Note", "icon_note", out lbNote).FromTop(PanelApart, PanelDown),
            Widgets.Card("Offers", 940, 450,
                scenery = new Image("Scenery") { Fit = ImageFit.Cover, Radius = Theme.CardRadius }.Stretched(3, 3)).At(0, -325),
            lbDescription = Widgets.Text("Description", "", 44, 860, 60).Shadowed(),
            objNewSong = new Widget("NewSong").At(0, -310).With(
                newSongArtwork = new Image("Artwork").Sized(290, 290).At(-280, -56),
                lbNewSongName = Widgets.Value("SongName", 56, 520, 140).At(160, 8).Shadowed(),
                btnNewSongUnlock = Widgets.PriceButton("BtnNewSongUnlock", Theme.Reward, "icon_gold")
                    .Sized(400, 112).At(160, -130),
                btnNewSongPlay = Widgets.Button("BtnNewSongPlay", "PLAY", Theme.Secondary, "glyph_play")
                    .Sized(400, 112).At(160, -130)),
            objTryPlay = new Widget("TryPlay").At(0, -325).With(
                Widgets.Icon("Icon", "icon_earn_song", 150).At(0, 128),
                lbTryPlayTitle = Widgets.Text("Title", "", Theme.TitleSize, 860).Tinted(Theme.Yellow).At(0, 4).Shadowed(),
                lbTryPlayDescription = Widgets.Text("Description", "", 38, 860, 140).At(0, -118).Shadowed()),
            objUnlockedSong = new Widget("SongUnlock").At(0, -362).With(
                objUnlockedSong_1 = new UnlockedSongRow("UnlockedSong1"),
                objUnlockedSong_2 = new UnlockedSongRow("UnlockedSong2").At(0, -95)),
            tranButtons = new Widget("Buttons").With(new Widget("Row").At(0, ToastClearance).With(
                btnHome = Widgets.IconButton("BtnHome", "glyph_home", Theme.Secondary, 136).At(-402, 0),
                btnReplay = Widgets.Button("BtnReplay", "RESULT_REPLAY", Theme.Primary, "glyph_replay").Sized(580, 136),
                btnReplayAds = Widgets.Button(
                    "BtnReplayAds", "RESULT_TRY_AGAIN", Theme.Accent, ScreenWidgets.VideoGlyphOr("glyph_replay"))
                    .Sized(580, 136),
                btnShare = Widgets.IconButton("BtnShare", "glyph_share", Theme.Secondary, 136).At(402, 0))),
            flash = new Image("Flash", Texture.White) { Color = Color.White.WithAlpha(0.6f), Alpha = 0 }.Stretched()).Hidden());
    }

    /// <summary>
    /// The label comes back through an out parameter so that the constructor can assign its
    /// readonly field in the middle of the nested expression. The panel has no position of its own;
    /// the caller or ShowRun places it.
    /// </summary>
    private static Image Takings(string name, string sprite, out Label value) =>
        Widgets.Shape(name, Theme.Well).Sized(276, 96).With(
            Widgets.Rim("Rim", Theme.Rim, float.MaxValue),
            Widgets.Icon("Icon", sprite, 104).At(-92, 0),
            value = Widgets.Value("Value", 56, 150).At(42, 0));

    /// <summary>An empty socket, and over it the star that drops in.</summary>
    private Widget Star(int id, float size, float tilt)
    {
        // Stored by id before the tree is built, because the same object is both added below and
        // kept in the array.
        starBursts[id] = new Sparkles("Burst", Widgets.UiAtlas.GetSprite("sparkle"))
        {
            Speed = 520,
            ParticleSize = 64,
            Additive = true,
            Palette = [Color.White, Theme.Yellow],
        };
        // The tilt is set on the parent, so socket, burst and star lean together. Names count from
        // 1: id 0 becomes "Star1". The burst covers half the star's size, 145 for the middle star
        // of 290. The winning picture is only a start, since ShowRun swaps it by result and sets
        // its alpha to 0, which leaves the socket in view.
        return new Widget($"Star{id + 1}") { LocalRotation = Maths.Euler(0, 0, tilt) }.With(
            Widgets.Icon("Socket", "star_end_empty", size),
            starBursts[id].Sized(size / 2, size / 2),
            stars[id] = Widgets.Icon("Star", "star_end_win", size));
    }
}
