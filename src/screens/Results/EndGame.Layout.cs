namespace Tonelane.Screens;

public sealed partial class EndGame
{
    private const float OfferY = -370;

    private static readonly Vector3 startButtonPos = new(0, -1300, 0);
    private static readonly Vector3 endButtonPos = new(0, -770, 0);

    private readonly Image[] stars = new Image[AllStars];
    private readonly Sparkles[] starBursts = new Sparkles[AllStars];
    private readonly Image scenery, newSongArtwork;
    private readonly Label lbSongName, lbTotalScore, lbBestScore, lbGold, lbNote, lbNewSongName;
    private readonly LocalizedText lbDescription, lbTryPlayTitle, lbTryPlayDescription;
    private readonly Widget objNewRecord, objGold, objNote, objNewSong, objTryPlay, objUnlockedSong, tranButtons;
    private readonly UnlockedSongRow objUnlockedSong_1, objUnlockedSong_2;
    private readonly ThemeButton btnHome, btnReplay, btnReplayAds, btnShare, btnNewSongPlay, btnNewSongUnlock;

    public EndGame()
    {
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
            Widgets.Card("Offers", 940, 510,
                scenery = new Image("Scenery") { Fit = ImageFit.Cover, Radius = Theme.CardRadius }.Stretched(3, 3)).At(0, -355),
            lbDescription = Widgets.Text("Description", "", 44, 860, 70).Shadowed(),
            objNewSong = Widgets.Card("NewSong", 860, 210,
                newSongArtwork = new Image("Artwork").Sized(166, 166).At(-325, 0),
                lbNewSongName = Widgets.Value("SongName", 44, 370, 170).Aligned(Align.Left).At(-32, 0),
                btnNewSongUnlock = Widgets.PriceButton("BtnNewSongUnlock", Theme.Reward, "icon_gold").Sized(240, 104).At(286, 0),
                btnNewSongPlay = Widgets.Button("BtnNewSongPlay", "PLAY", Theme.Secondary, "glyph_play").Sized(240, 104).At(286, 0))
                .At(0, OfferY - 20),
            objTryPlay = new Widget("TryPlay").At(0, OfferY).With(
                Widgets.Icon("Icon", "icon_earn_song", 170).At(0, 160),
                lbTryPlayTitle = Widgets.Text("Title", "", Theme.TitleSize, 860).Tinted(Theme.Yellow).At(0, 16).Shadowed(),
                lbTryPlayDescription = Widgets.Text("Description", "", Theme.BodySize, 820, 170).At(0, -122).Shadowed()),
            objUnlockedSong = new Widget("SongUnlock").At(0, OfferY - 20).With(
                objUnlockedSong_1 = new UnlockedSongRow("UnlockedSong1"),
                objUnlockedSong_2 = new UnlockedSongRow("UnlockedSong2").At(0, -95)),
            tranButtons = new Widget("Buttons").With(
                btnHome = Widgets.IconButton("BtnHome", "glyph_home", Theme.Secondary, 150).At(-395, 0),
                btnReplay = Widgets.Button("BtnReplay", "RESULT_REPLAY", Theme.Primary, "glyph_replay").Sized(540, 150),
                btnReplayAds = Widgets.Button("BtnReplayAds", "RESULT_TRY_AGAIN", Theme.Accent, ScreenWidgets.VideoGlyphOr("glyph_replay"))
                    .Sized(540, 150),
                btnShare = Widgets.IconButton("BtnShare", "glyph_share", Theme.Secondary, 150).At(395, 0))).Hidden());
    }

    private static Image Takings(string name, string sprite, out Label value) =>
        Widgets.Shape(name, Theme.Well).Sized(276, 96).With(
            Widgets.Rim("Rim", Theme.Rim, float.MaxValue),
            Widgets.Icon("Icon", sprite, 104).At(-92, 0),
            value = Widgets.Value("Value", 56, 150).At(42, 0));

    /// <summary>An empty socket, and over it the star that drops in.</summary>
    private Widget Star(int id, float size, float tilt)
    {
        starBursts[id] = new Sparkles("Burst", Widgets.UiAtlas.GetSprite("sparkle"))
        {
            Speed = 520,
            ParticleSize = 64,
            Additive = true,
            Palette = [Color.White, Theme.Yellow],
        };
        return new Widget($"Star{id + 1}") { LocalRotation = Maths.Euler(0, 0, tilt) }.With(
            Widgets.Icon("Socket", "star_end_empty", size),
            starBursts[id].Sized(size / 2, size / 2),
            stars[id] = Widgets.Icon("Star", "star_end_win", size));
    }
}
