/*
 * Builds the widget tree of the settings panel: heading, setting rows, logo, developer tools and
 * version label. The constructor assigns each control to its field in the same expression that
 * places it, so OnStart can attach handlers to fields that are already set. Only the look and the
 * starting texts are decided here; LoadData fills in the current state later.
 */
namespace Tonelane.Shell;

public sealed partial class SettingManager
{
    // In the order of Language.
    private static readonly string[] LanguageCodes = ["EN", "ES", "FR", "DE", "KO", "RU", "JA", "PT", "VI", "ID", "CN", "TW"];

    private readonly SettingRow btnSound;
    private readonly SettingRow btnMusic;
    private readonly SettingRow btnVibrate;
    private readonly SettingRow btnLanguage;
    private readonly SettingRow btnRate;
    private readonly SettingRow btnPolicy;
    private readonly SettingRow btnCredit;
    private readonly Image logo;
    private readonly Label lbVersion;

    /// <summary>
    /// Holds the tools and the language buttons, so that one Active flag shows or hides them
    /// together.
    /// </summary>
    private readonly Widget developerControls;
    private readonly ThemeButton btnShowAds;
    private readonly ThemeButton btnSelect;
    private readonly ThemeButton btnGodMode;
    private readonly ThemeButton btnRemoveNoteEvent;
    private readonly ThemeButton btnSmallSettings;
    private readonly ThemeButton btnCloseLanguage;
    /// <summary>
    /// Field initializers run before the constructor body, so these buttons exist when the
    /// developer group takes them in. Select passes each code's index as the id.
    /// </summary>
    private readonly ThemeButton[] btnChooseLanguage = [.. LanguageCodes.Select(LanguageButton)];

    public SettingManager()
    {
        // Y grows upwards. The rows are 146 high and 170 apart, from 520 down to -500, which
        // leaves gaps of 24. The tap counter has the heading's position and is added after it.
        this.Stretched().With(
            Widgets.Text("Heading", "SETTINGS", Theme.TitleSize, 700, 110).At(0, 690),
            TapCounter.Logging().Sized(400, 110).At(0, 690),
            btnSound = new SettingRow("BtnSound", "SOUND", "icon_sound_d1", Theme.Cyan).At(0, 520),
            btnMusic = new SettingRow("BtnMusic", "MUSIC", "icon_music_d1", Theme.Cyan).At(0, 350),
            btnVibrate = new SettingRow("BtnVibrate", "VIBRATION", "icon_vibrate", Theme.Cyan).At(0, 180),
            btnLanguage = new SettingRow("BtnLanguage", "LANGUAGE", "glyph_language", Theme.Yellow).At(0, 10),
            btnRate = new SettingRow("BtnRate", "SupportUs", "glyph_heart", Theme.Pink).At(0, -160),
            btnPolicy = new SettingRow("BtnPolicy", "PRIVACY", "glyph_privacy", Theme.SoftText).At(0, -330),
            btnCredit = new SettingRow("BtnCredit", "CREDITS", "glyph_info", Theme.SoftText).At(0, -500),
            logo = Widgets.Icon("Logo", "logo_word", 378, 84).At(0, -662),
            developerControls = Widgets.Group(
                "Developer",
                btnShowAds = Tool("BtnShowAds", "glyph_video").At(-390, -620),
                btnSelect = Tool("BtnSelect", "glyph_import").At(-195, -620),
                btnGodMode = Tool("BtnGodMode", "glyph_infinity").At(0, -620),
                btnRemoveNoteEvent = Tool("BtnRemoveNoteEvent", "glyph_restore").At(195, -620),
                btnSmallSettings = Tool("BtnSmallSettings", "glyph_wrench").At(390, -620),
                btnCloseLanguage = Widgets.IconButton("BtnCloseLanguage", "glyph_globe", Theme.Quiet, 48).At(456, -688))
                .With(btnChooseLanguage),
            lbVersion = Widgets.Value("Version", Theme.SmallSize, 300).Tinted(Theme.SoftText).At(0, -742),
            new ContentModeSwitch().Sized(300, 56).At(0, -744));
    }

    private static ThemeButton Tool(string name, string glyph) => Widgets.Button(name, "", Theme.Quiet, glyph).Sized(180, 64);

    /// <summary>
    /// The id sets the column: EN (0) is centred at -445 and TW (11) at -445 + 75 * 11 = 380.
    /// Buttons 70 wide on a step of 75 leave gaps of 5, so a further code would run into
    /// btnCloseLanguage at 456.
    /// </summary>
    private static ThemeButton LanguageButton(string code, int id)
    {
        ThemeButton button = Widgets.Button("BtnLanguage" + code, "", Theme.Muted).Sized(70, 48).At(-445 + 75 * id, -688);
        // A code such as EN is shown as it is, not looked up as a translation key.
        button.Caption.ShowLiteral(code);
        return button;
    }
}
