/*
 * Creates popups on demand under popupParent and initialises them. ShowPopup waits and then looks
 * up an opener by name in Templates, while popups that need arguments have methods that open them
 * at once. Each opening makes a new instance. An opener tests its condition when it runs, not when
 * the popup is requested, so a popup whose screen has gone in the meantime does not appear.
 */
namespace Tonelane.Shell;

// The popup factory.
public sealed partial class UISupport
{
    /// <summary>
    /// Not every name here has an entry in Templates. ShowPopup opens nothing for POPUP_NOTICE, for
    /// example; ShowNoticeMessage opens that popup.
    /// </summary>
    public const string POPUP_PAUSE = "PauseGame";
    public const string POPUP_NOTICE = "NoticeMessage";
    public const string POPUP_CONTINUE_PLAY = "ContinuePlay";
    public const string POPUP_CHOOSE_LANGUAGE = "ChooseLanguage";
    public const string POPUP_REMOVE_ADS = "RemoveADS";
    public const string POPUP_IMPORT_MUSIC = "ImportMusic";
    public const string POPUP_CHOOSE_BTN_MODE = "ChooseBtnMode";
    public const string POPUP_DELETE_SONG = "DeleteSong";
    public const string POPUP_ACHIEVEMENT_UNLOCK = "AchievementUnlock";
    public const string POPUP_ACHIEVEMENT_NOTICE = "AchievementNotice";
    public const string POPUP_RECEIVE_CURRENCY = "ReceiveCurrency";
    public const string POPUP_RECEIVE_SPECIAL = "ReceiveSpecial";
    public const string POPUP_RATE_US = "RateUs";
    public const string POPUP_FORCE_UPDATE = "ForceUpdate";
    public const string POPUP_SYSTEM_NOTICE = "SystemMessage";
    public const string POPUP_SALE = "SalePopup";
    public const string POPUP_UNLOCK_EVENT_SONG = "UnlockEventSong";
    public const string POPUP_NOTE_EVENT_UI = "NoteEventUI";
    public const string POPUP_NOTE_EVENT_TRY = "NoteEventTry";
    public const string POPUP_CREDIT = "Credit";

    // The popups that open by name. The others need arguments and have openers of their own below.
    private static readonly Dictionary<string, Action> Templates = new()
    {
        [POPUP_PAUSE] = Opener<PauseGame>(popup => popup.Init(), () => !Instance.isPausePopupShow),
        [POPUP_CONTINUE_PLAY] = Opener<ContinuePlay>(popup => popup.Init(), () => GameController.Instance is not null),
        [POPUP_CHOOSE_LANGUAGE] = Opener<ChooseLanguage>(popup => popup.Init(), IsAtHome),
        [POPUP_REMOVE_ADS] = Opener<RemoveADS>(popup => popup.Init(), IsAtHome),
        [POPUP_IMPORT_MUSIC] = Opener<ImportMusic>(popup => popup.Init(), IsAtHome),
        [POPUP_DELETE_SONG] = Opener<DeleteSong>(popup => popup.Init(), IsAtHome),
        [POPUP_ACHIEVEMENT_UNLOCK] = Opener<AchievementUnlock>(popup => popup.Init()),
        [POPUP_RATE_US] = Opener<RateUs>(popup => popup.Init()),
        [POPUP_FORCE_UPDATE] = Opener<ForceUpdate>(popup => popup.Init()),
        [POPUP_UNLOCK_EVENT_SONG] = Opener<UnlockEventSong>(popup => popup.Init()),
        [POPUP_NOTE_EVENT_UI] = Opener<NoteEventUI>(popup => popup.Init()),
        [POPUP_NOTE_EVENT_TRY] = Opener<NoteEventTry>(popup => popup.Init()),
        [POPUP_CREDIT] = Opener<Credit>(popup => popup.Init()),
    };

    /// <summary>Opens a popup no sooner than the next frame. A name that is unknown or out of place opens none.</summary>
    public void ShowPopup(string name, float delay) => After(delay, () => Templates.GetValueOrDefault(name)?.Invoke());

    /// <summary>
    /// The message comes last, after OpenNotice has added the popup and run its Init.
    /// </summary>
    public void ShowNoticeMessage(NoticeMessageId messageId) => OpenNotice().ShowMessage(messageId);

    /// <summary>Shows a text as it is, untranslated.</summary>
    public void ShowNoticeMessage(string message) => OpenNotice().ShowMessage(message);

    /// <summary>
    /// Add returns the popup it was given, so Init runs on one that already has its parent.
    /// </summary>
    public void ShowSystemMessage(string message) => popupParent.Add(new SystemMessage()).Init(message);

    /// <param name="achievement">Null when several were unlocked together.</param>
    public void ShowAchievementNotice(Achievement? achievement) =>
        popupParent.Add(new AchievementNotice { itemInfor = achievement }).Init();

    /// <summary>Shows one or two rewards that the wallet already holds; a single one has NONE as its second.</summary>
    public void ShowReceiveCurrency(Currency earnType1, int earn1, int count1, Currency earnType2, int earn2, int count2) =>
        popupParent.Add(new ReceiveCurrency()).Init(earnType1, earn1, count1, earnType2, earn2, count2);

    public void ShowReceiveSpecial(Currency earnType, int earnId) => popupParent.Add(new ReceiveSpecial()).Init(earnType, earnId);

    /// <summary>
    /// If the language popup is requested with a delay of 0.5 and the home screen is gone when that
    /// ends, this gives false and nothing opens.
    /// </summary>
    private static bool IsAtHome() => HomeController.Instance is not null;

    /// <summary>
    /// Returns an action and opens nothing yet, so Templates can be filled without touching
    /// Instance. The condition and the parent are read at each call.
    /// </summary>
    private static Action Opener<T>(Action<T> init, Func<bool>? onlyWhen = null)
        where T : PopupUI, new() => () =>
        {
            // Without a condition the comparison is null == false, which is not true, so the popup
            // opens. For the pause popup, isPausePopupShow being true makes the condition false
            // and stops a second one.
            if (onlyWhen?.Invoke() == false)
                return;
            T popup = Instance.popupParent.Add(new T());
            // The starting scale and position must be set before init, or they would overwrite
            // whatever init sets.
            popup.SetScale(0);
            popup.window.LocalPosition = topPos;
            init(popup);
        };

    /// <summary>
    /// Has no condition and sets no starting scale or position, unlike Opener, so a notice is not
    /// tied to one screen.
    /// </summary>
    private NoticeMessage OpenNotice()
    {
        NoticeMessage notice = popupParent.Add(new NoticeMessage());
        notice.Init();
        return notice;
    }
}
