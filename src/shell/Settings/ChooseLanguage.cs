/*
 * Runs the language list. Init wires each item and slides the popup in; a tap goes through
 * SelectLanguage to Apply, which stores the language and loads its texts, and then to Load, which
 * marks the current item. The language stored in PlayerData is the state that links the two steps.
 */
namespace Tonelane.Shell;

/// <summary>The list of languages; a tap switches the whole interface at once.</summary>
public sealed partial class ChooseLanguage : SlidingPopup
{
    private static readonly Color colorEnable = Color.White;
    private static readonly Color colorDisable = Color.FromBytes(255, 255, 255, 130);

    /// <summary>
    /// The order here is also the order on the dialog, row by row.
    /// </summary>
    public static List<Language> GetAvailable() =>
    [
        Language.English, Language.Spanish, Language.French, Language.German, Language.Russian, Language.Japanese,
        Language.Korean, Language.Indonesian, Language.ChineseSimplified, Language.ChineseTraditional,
    ];

    /// <summary>Stores a language and translates every bound text into it.</summary>
    public static void Apply(Language language)
    {
        PlayerData.Instance.SetLanguage(language);
        LocalizationManager.instance.GetDictionary(FileDownloader.LoadLanguageData(), $"{language}");
    }

    public static ChooseLanguage? instance => Sole<ChooseLanguage>.Current;

    public void Init()
    {
        Sole.Claim(this);
        foreach (Item item in listLanguage)
            item.Clicked += () => SelectLanguage(item.Language);
        Load();
        SlideIn();
    }

    public void Load()
    {
        foreach (Item item in listLanguage)
        {
            bool isCurrent = item.Language == PlayerData.Instance.Language;
            item.Lb.Color = item.Bg.Color = isCurrent ? colorEnable : colorDisable;
            item.Bg.Sprite = Widgets.UiAtlas.GetSprite(isCurrent ? "btn_bg_0" : "btn_bg_1");
            item.Check.Active = isCurrent;
        }
    }

    public void SelectLanguage(Language language)
    {
        // Apply comes first, because Load compares the items with the stored language.
        Apply(language);
        Load();
    }

    /// <summary>
    /// The settings, if they are present, reload once the list has slid out.
    /// </summary>
    protected override void OnSlidOut() => SettingManager.Instance?.LoadData();
}
