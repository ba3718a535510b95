using System.Reflection;

namespace Tonelane.Core;

/// <summary>The state that scenes share. It lives in memory only; what must survive a restart is in the save.</summary>
public static class GSetting
{
    public const string SONG_CONFIG_FILE = "songconfig.csv";
    public const string SHOP_CONFIG_FILE = "shopconfig.csv";
    public const string ACHI_CONFIG_FILE = "achievementconfig.csv";

    /// <summary>The settings as launched; the switches below start from them and some change later.</summary>
    public static BuildSettings Build = new();

    public static bool IsRelease;
    public static bool IsTest;
    public static bool IsDisableEndlessMode;
    public static bool IsGodMode;
    public static bool IsUseContentTool;
    public static bool IsActiveFacebook;
    public static bool IsShowTimeInRoad;
    public static bool IsForScreenRecord;
    public static bool IsActiveCameraRadius;
    public static bool IsActiveWiggleRemote;
    public static bool IsActiveAds;
    public static bool IsActiveNoteEvent;
    public static bool IsActiveTouchTip;
    public static bool IsActiveLOD;
    public static bool IsActiveCgRecord;
    public static int MaxThemeId = 7;

    // Screen metrics, in units of a screen 1920 high, and the places where windows wait off screen.
    public static float ScreenHeight;
    public static float ScreenWidth;
    public static float WidthRatio;
    public static float ScreenRatio;
    public static Vector3 LeftPos;
    public static Vector3 RightPos;
    public static Vector3 TopPos;
    public static Vector3 BottomPos;

    // The run that is selected or under way.
    public static int SelectedId;
    public static string SelectedPath = "";
    public static GameMode GameMode;
    public static LineMode LineMode;
    public static float SongLength;
    public static bool IsFirstPlay;
    public static bool IsTryPlay;
    public static int TryPlayCount;
    public static int StartPlayTime;
    public static string SongPath = "";
    public static List<FileObject> AllFileObject = [];
    public static bool IsInitContentTool;

    // The run's palette and look.
    public static int ColorCount;
    public static Color[] Colors = [];
    public static List<Color> ListColor = [];
    public static float RunColorTrapSpeed;
    public static float Intensity;
    public static float ShadownAlpha;
    public static List<int> SpecialBalls = [];

    // Catalogues; an online copy is empty until it has been fetched.
    public static List<Song> ListSong = [];
    public static List<ShopItem> ListShopItem = [];
    public static List<Achievement> ListAchievement = [];
    public static List<Song> ListSongOnline = [];
    public static List<ShopItem> ListShopItemOnline = [];
    public static List<Achievement> ListAchievementOnline = [];
    public static int DefaultBall;
    public static string FirstSong = "";

    // Sales, the challenge and the note event.
    public static List<GlobalSaleItem> ListGlobalSale = [];
    public static List<SpecialOfferItem> ListSpecialOffer = [];
    public static SaleType saleType;
    public static SaleItem? saleItem;
    public static Challenge? CurrentChallenge;
    public static bool IsShowChallengeFirstLoginDay;
    public static bool IsCanShowForceUpdate;
    public static bool IsNeedShowTreasureShop;
    public static bool isEventNote;
    public static double NoteEventStartTime;
    public static double NoteEventEndTime;
    public static string NoteEventUnlockSong = "";
    public static Song? EventSongUnlocking;

    // Declared last, so that it sees every initial value above.
    private static readonly (FieldInfo Field, object? Value)[] AtLaunch =
    [
        .. typeof(GSetting).GetFields().Where(field => !field.IsLiteral).Select(field => (field, field.GetValue(null))),
    ];

    /// <summary>The selected song, or null when the selection lies outside the catalogue.</summary>
    public static Song? SelectedSong => SelectedId >= 0 && SelectedId < ListSong.Count ? ListSong[SelectedId] : null;

    /// <summary>From components between 0 and 255.</summary>
    public static Color GetRGBColor(float R, float G, float B, float A) => Color.FromBytes(R, G, B, A);

    public static void Init()
    {
        (SelectedId, SelectedPath, GameMode, LineMode) = (0, "", GameMode.NORMAL, LineMode.THREE);
        (AllFileObject, SpecialBalls, ListGlobalSale, ListSpecialOffer) = ([], [], [], []);
        Colors = [.. Theme.RunColors];
        ListColor = [.. Colors];
        ColorCount = Colors.Length;
        RunColorTrapSpeed = 10;
        Intensity = 1;
        ShadownAlpha = 0.5f;
        saleType = SaleType.GLOBAL_SALE;
        IsCanShowForceUpdate = true;
    }

    /// <summary>Forgets an earlier launch in the same process.</summary>
    internal static void Reset(BuildSettings settings)
    {
        foreach ((FieldInfo field, object? value) in AtLaunch)
            field.SetValue(null, value is IList and not Array ? Activator.CreateInstance(field.FieldType) : value);
        Build = settings;
        FirstSong = settings.FirstSong;
    }
}
