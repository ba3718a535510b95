/*
 * Declares the home, results, continue and reward screens and the effect layer as types that
 * callers reach through static properties. Those properties look up the single live instance
 * through Sole, so callers hold no references of their own. The screens' lookups can give null and
 * need a check, while the effect layer's is declared as never null.
 */
namespace Tonelane.Screens;

public static class HomeScene
{
    public static void Build() { }
}

public sealed partial class HomeController : Widget
{
    public readonly Widget homeTrans = new(), shopTrans = new(), settingTrans = new();
    public readonly Button btnSale = new();
    public readonly Label lbSaleTime = new();
    /// <summary>
    /// Null while no home screen is registered with Sole, so callers need a null check or a
    /// conditional call.
    /// </summary>
    public static HomeController? Instance => Sole<HomeController>.Current;
    /// <summary>
    /// The same atlas that the song rows take their sprites from, not one owned by this screen.
    /// </summary>
    public Atlas uiAtlas => Widgets.UiAtlas;
    /// <summary>
    /// The same widget at all times, whichever of the three panels a caller has in mind.
    /// </summary>
    public Widget currentCenter => homeTrans;
    public static bool IsNewVersion() => false;
    public void PlaySong(string songPath, bool isWasteLive) { }
    public void LoadSong(bool isFirst) { }
    public void LoadChallenge() { }
    public void LoadLastSong() { }
    public void CheckHasAchivementClaim() { }
    public void BtnHome_Click() { }
    public void BtnShop_Click() { }
    public void BtnSettings_Click() { }
}

public sealed partial class EndGame : SettingUI
{
    public int showAdsCount;
    public static EndGame? Instance => Sole<EndGame>.Current;
    public void Init() { }
    public void CheckAchievement() { }
    public void SetAdsCount(int count) { }
    public void OnTryPlayReplayAdsDone() { }
    public void OnNewSongUnlockAdsDone() { }
}

public sealed partial class ContinuePlay : PopupUI
{
    public bool isShowNotice;
    public bool isContinueClick;
    public static ContinuePlay? instance => Sole<ContinuePlay>.Current;
    public void Init() { }
    public void OnAdsDone() { }

    /// <summary>Starts its own routine.</summary>
    public void ShowWindow(float sec) { }
}

public sealed partial class ReceiveCurrency : PopupUI
{
    public static ReceiveCurrency? instance => Sole<ReceiveCurrency>.Current;
    public void Init(Currency earnType1, int earn1, int count1, Currency earnType2, int earn2, int count2) { }
}

public sealed partial class ReceiveSpecial : PopupUI
{
    public static ReceiveSpecial? instance => Sole<ReceiveSpecial>.Current;
    public void Init(Currency earnType, int earnId) { }
}

/// <summary>
/// The values number from 0 in this order, so inserting one in the middle renumbers those after it.
/// </summary>
public enum FlatEffectType { INGAME_GOLD, INGAME_MISTERY, INGAME_NOTE, RECEIVE_LIVE, RECEIVE_GOLD, RECEIVE_DIAMOND }

public sealed partial class FlatEffect : Widget
{
    public readonly Widget snowDrop = new();
    /// <summary>
    /// Uses Required where the screens use Current, so callers use the result without a null check.
    /// </summary>
    public static FlatEffect Instance => Sole<FlatEffect>.Required;
    /// <summary>
    /// Gives the zero vector for every input, as does UIToAnimationPos.
    /// </summary>
    public static Vector3 WorldToAnimationPos(Vector2 screenPos) => default;
    public static Vector3 UIToAnimationPos(Vector3 screenPos) => default;

    /// <summary>The bar has the label "Value".</summary>
    public void ReceiveCurrency(Vector3 targetPos, Vector3 sourcePos, Widget targetBar, Currency currency) { }

    /// <summary>The bar has the label "Value" and the image "Icon" with the sparkles "Animation".</summary>
    public void AddEffectInGame(Vector3 uiTargetPos, Vector2 worldsourcePos, Widget targetBar, FlatEffectType type) { }
    public void Shake(Node transform, float timer) { }
}
