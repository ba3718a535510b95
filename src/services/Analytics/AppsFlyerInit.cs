/*
 * Turns game moments into event names and sends each one to both the analytics and the attribution
 * service through LogEvent. Adverts are sent twice: once under the plain key and once with a
 * suffix made from a stored count. Sessions and levels carry a number supplied by the session or
 * taken from the unlocked songs. AnalyticHelper must exist too, since LogEvent goes through it.
 */
using System.Collections.ObjectModel;

namespace Tonelane.Services;

/// <summary>Names the moments that the install-attribution service hears of. Counts go into the name, in steps.</summary>
public sealed class AppsFlyerInit(IAttributionSink sink) : Node
{
    private const int BucketSize = 5;
    private const int MostCountedAds = 15;
    private const int MostCountedBanners = 5;
    private const int MostNumbered = 10;
    private const string Many = "N";

    /// <summary>Begins the stored key of each counted moment.</summary>
    public const string CountPrefix = "COUNT_";

    /// <summary>
    /// The member names are sent as event names and form part of the stored count keys, so renaming
    /// one changes the reports and restarts its count.
    /// </summary>
    public enum KEY
    {
        new_lvup, video_ads, interstitial_ads, video_ads_click, interstitial_ads_click, banner_ad_click,
        new_firstopen, new_session,
    }

    public static AppsFlyerInit instance => Sole<AppsFlyerInit>.Required;

    public static string AttributionId => instance.Sink.AttributionId;

    private IAttributionSink Sink => sink;

    public static void LogEvent(string eventName)
    {
        // A test build only logs the event, but counts made by GetCountNumber are still stored.
        if (GSetting.IsTest)
        {
            Log.Info("AppflyerEvent: " + eventName);
            return;
        }
        AnalyticHelper.FireString(eventName);
        instance.Sink.SendEvent(eventName, ReadOnlyDictionary<string, string>.Empty);
    }

    public static void TrackEvent(KEY k) => LogEvent($"{k}");

    public static void TrackAd(KEY k) => TrackCounted(k, MostCountedAds);

    public static void TrackAdBanner(KEY k) => TrackCounted(k, MostCountedBanners);

    public static void TrackSession(int session) => LogEvent($"{KEY.new_session}_{(session <= MostNumbered ? session : Many)}");

    public static void TrackLvl()
    {
        int unlocked = PlayerData.Instance.UnlockedLevel.Count;
        int level = unlocked - 1;
        // Having 4 songs unlocked sends new_lvup_3. Above level 10 only the two counts below send
        // anything.
        if (level <= MostNumbered)
            LogEvent($"{KEY.new_lvup}_{level}");
        else if (unlocked == GSetting.ListSong.Count - 1)
            LogEvent($"{KEY.new_lvup}_maxminus2");
        else if (level == GSetting.ListSong.Count)
            LogEvent($"{KEY.new_lvup}_max");
    }

    /// <summary>Counts the key once more and names its bucket: the next multiple of <paramref name="N"/> above it.</summary>
    public static string GetCountNumber(string k, int N, int max)
    {
        // Each call raises and stores the count, so asking twice for one moment counts it twice.
        int count = Maths.SaturatingAdd(Prefs.GetInt(CountPrefix + k), 1);
        Prefs.SetInt(CountPrefix + k, count);
        if (count < 2)
            return "1";
        if (count > max)
            return Many;
        // With N at 5, counts 2 to 4 give 5, and 5 gives 10, since a multiple moves on to the next
        // one. With max at 15, count 15 gives 20 and 16 gives "N". The session key keeps its exact
        // count.
        return $"{(k == nameof(KEY.new_session) ? count : count + N - count % N)}";
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);

    private static void TrackCounted(KEY k, int max)
    {
        TrackEvent(k);
        LogEvent($"{k}_{GetCountNumber($"{k}", BucketSize, max)}");
    }
}
