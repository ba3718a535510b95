/*
 * Gives each event of screens, shops and adverts a method that fixes its name and fields. Events
 * with fields go through Send, which starts from the default parameters, adds the fields in order
 * and passes the map to LogEvent; those without go straight to FireString and so carry no
 * location. Advert steps also raise a counter in the shared user properties and may be reported to
 * the attribution service. The helper's instance must exist before any of these calls.
 */
using Parameter = (string Name, object Value);

namespace Tonelane.Services;

// The events of screens, shops and adverts.
public sealed partial class AnalyticHelper
{
    public static void Button_Click(string name) => Send("button_click", ("name", name));

    public static void Item_Buy(string name, string type, float value, Currency getType)
    {
        // Spending is sent as a negative number, so a price of 250 becomes -250, while a purchase
        // paid by advert is 0. Subtracting from 0 keeps a free item at 0, where negating a float
        // zero would print as "-0".
        float change = getType == Currency.ADS ? 0 : 0 - value;
        Log.Info($"{change} {getType}");
        Send("item_buy", ("name", name), ("type", type), ("value", change), ("get_type", $"{getType}"));
    }

    /// <summary>
    /// The currency is sent in lower case here, unlike get_type in Item_Buy. The invariant form
    /// keeps the result the same in each system language; Turkish rules would change the letter I.
    /// </summary>
    public static void Currency_Income(Currency currency, string source, int value) =>
        Send("currency_income", ("type", $"{currency}".ToLowerInvariant()), ("source", source), ("value", value));

    public static void Item_Usage(string name, string type) => Send("item_usage", ("name", name), ("type", type));

    public static void VideoAds(Click_Show step, VIDEOREWARD type)
    {
        Send($"videoads_{step}", ("reward", $"{type}"));
        // UserProperties is a class, so the refs below change the shared record itself. The new
        // counts are stored and reported only when that record is next saved.
        UserProperties counts = userProperties;
        CountAdStep(step, ref counts.videoads_click, ref counts.videoads_show, ref counts.videoads_finish);
        TrackAdStep(step, AppsFlyerInit.KEY.video_ads_click, AppsFlyerInit.KEY.video_ads);
    }

    public static void FullAds(Click_Show step)
    {
        Send($"fullads_{step}");
        UserProperties counts = userProperties;
        CountAdStep(step, ref counts.fullads_click, ref counts.fullads_show, ref counts.fullads_finish);
        TrackAdStep(step, AppsFlyerInit.KEY.interstitial_ads_click, AppsFlyerInit.KEY.interstitial_ads);
    }

    public static void BuyGlobalSale(string package) => Send("buy_global_sale", ("name", package));

    public static void BuySpecialOffer(string package) => Send("buy_special_offer", ("name", package));

    public static void ClaimMusicEvent(int step) => Send("claim_music_event", ("step", step));

    public static void MusicEventUnlockEventSong(string songName)
    {
        Log.Info("MusicEventUnlockEventSong " + songName);
        Send("music_event_unlock_song", ("name", songName));
    }

    public static void ChallengeResult(string name, int stage) => Send("challenge_result", ("name", name), ("stage", stage));

    /// <summary>
    /// The location is left out, so the event holds just these three fields.
    /// </summary>
    public static void DownloadFailed(string downloadUrl, string error, int count) =>
        Send("download_failed_new", includeScreen: false, [("url", downloadUrl), ("error", error), ("retry_times", count)]);

    public static void Screen(LOCATION_NAME name) => Send("screen", includeScreen: false, [("item_name", $"{name}")]);

    public static void Tutorial() => FireString("tutorial");

    public static void Tutorial_Start() => FireString("tutorial_start");

    public static void Tutorial_Finish() => FireString("tutorial_finish");

    public static void WrongTouchPlay() => FireString("wrong_touch_play");

    public static void BtnGlobalSale() => FireString("btn_global_sale");

    public static void BtnSpecialOffer() => FireString("btn_special_offer");

    public static void MusicEventClickBanner() => FireString("music_event_click_banner");

    public static void MusicEventClickSong() => FireString("music_event_click_song");

    public static void MusicEventClickTry() => FireString("music_event_click_try");

    public static void MusicEventShowBanner() => FireString("music_event_show_banner");

    public static void ChallengeClick() => FireString("challenge_click");

    public static void ChallengePlayClick() => FireString("challenge_play_click");

    public static void ChallengeDoubleClick() => FireString("challenge_double_click");

    private static void Send(string name, params Parameter[] parameters) => Send(name, includeScreen: true, parameters);

    /// <summary>
    /// Field names must differ from one another, and from "location" when the screen is included,
    /// because Add throws on a key that is already there. The location, if included, comes first.
    /// </summary>
    private static void Send(string name, bool includeScreen, Parameter[] parameters)
    {
        OrderedDictionary<string, object> map = GetDefaultParam(includeScreen);
        foreach (Parameter parameter in parameters)
            map.Add(parameter.Name, parameter.Value);
        LogEvent(name, map);
    }

    /// <summary>
    /// At most one counter rises per call; a request step changes none.
    /// </summary>
    private static void CountAdStep(Click_Show step, ref int clicks, ref int shows, ref int finishes)
    {
        clicks += step == Click_Show.click ? 1 : 0;
        shows += step == Click_Show.show ? 1 : 0;
        finishes += step == Click_Show.finish ? 1 : 0;
    }

    private static void TrackAdStep(Click_Show step, AppsFlyerInit.KEY click, AppsFlyerInit.KEY show)
    {
        // Request and finish steps are not sent to the attribution service, and without this test
        // they would be counted as shows.
        if (step is Click_Show.click or Click_Show.show)
            AppsFlyerInit.TrackAd(step == Click_Show.click ? click : show);
    }
}
