/*
 * Describes a run and its mystery boxes as events, built from shared groups of fields. SongFields
 * identifies the song, ResultFields extends it with the outcome, and BoxFields and GiftFields
 * serve the box events. Each public method joins the groups it needs and passes them to Send,
 * which adds the location. A field added to a group therefore appears in every event that uses it,
 * and its name must not repeat one already there.
 */
using Parameter = (string Name, object Value);

namespace Tonelane.Services;

// The events of a run. A progress is given from 0 to 1 and sent in whole percent.
public sealed partial class AnalyticHelper
{
    /// <summary>
    /// Measured against the latest StartPlayTime, so it must be read before another run resets
    /// that. The saved user properties use it too.
    /// </summary>
    internal static int SecondsInRun => GameTime.Instance.GetTime() - GSetting.StartPlayTime;

    public static void Song_Start(Song song) => Send("song_start", SongFields(song));

    public static void Song_End(Song song) => Send("song_end", SongFields(song));

    public static void Song_Revive(Song song, float progress, int score, int reviveTime) =>
        Send("song_revive", [.. SongFields(song), Progress(progress), ("score", score), ("revive_time", reviveTime)]);

    public static void Song_Result(Song song, int comboMax, int mistery, float progress, int score, int star, int gold) =>
        Send("song_result", ResultFields(song, comboMax, mistery, progress, score, star, gold));

    public static void Song_Fail(
        Song song, int comboMax, int mistery, float progress, int score, int star, int gold, string obstacle) =>
        Send(
            "song_fail",
            [.. ResultFields(song, comboMax, mistery, progress, score, star, gold), ("challenge", ""), ("obstacle", obstacle)]);

    public static void Song_Try(Song song) => Send("song_try", ("name", song.Path));

    public static void Song_Try_Replay(Song song) => Send("song_try_replay", ("name", song.Path));

    public static void MisteryBoxPrompt(Song song, float progress) => Send("mistery_box_prompt", BoxFields(song, progress));

    public static void MisteryBoxOpen(Song song, float progress, string gift1, int quant1, string gift2, int quant2) =>
        Send("mistery_box_open", [.. BoxFields(song, progress), .. GiftFields(gift1, quant1, gift2, quant2)]);

    public static void MisteryBoxDouble(Song song, float progress, string gift1, int quant1, string gift2, int quant2) =>
        Send("mistery_box_double", [.. BoxFields(song, progress), .. GiftFields(gift1, quant1, gift2, quant2)]);

    public static void MisteryBoxPreview(Song song, float progress, string gift1, int quant1, string gift2, int quant2) =>
        Send("mistery_box_preview", [.. BoxFields(song, progress), .. GiftFields(gift1, quant1, gift2, quant2)]);

    /// <summary>
    /// The cast cuts the fraction off instead of rounding: 0.5 gives 50 and 0.999 gives 99, so 100
    /// means a complete run. Values outside 0 to 1 are not clamped.
    /// </summary>
    private static Parameter Progress(float fraction) => ("progress", (int)(fraction * 100));

    private static Parameter[] SongFields(Song song)
    {
        // Level 0 is tested first, so such a song is "Default" whatever its price type. A price
        // type without an arm gives null, and the "unlock" field is then left out instead of being
        // sent empty.
        string? unlock = song.Level == 0 ? "Default" : song.PriceType switch
        {
            Currency.GOLD => "Currency - Soft",
            Currency.DIAMOND => "Currency - Hard",
            Currency.AV => "Progression",
            Currency.ADS => "Ad",
            _ => null,
        };
        Parameter[] identity = [("name", song.Path), ("level", song.Level)];
        return unlock is null ? identity : [.. identity, ("unlock", unlock)];
    }

    /// <summary>
    /// The play time is taken at the moment of the call, not passed in, so a result must be sent
    /// while the run's start time still stands.
    /// </summary>
    private static Parameter[] ResultFields(
        Song song, int comboMax, int mistery, float progress, int score, int star, int gold) =>
    [
        .. SongFields(song), ("combo_max", comboMax), ("mistery_box", mistery), Progress(progress), ("score", score),
        ("star", star), ("playtime", SecondsInRun), ("currency", gold),
    ];

    /// <summary>
    /// Here "name" holds the song's Name, whereas SongFields puts its Path there, so the two kinds
    /// of event do not match by that field.
    /// </summary>
    private static Parameter[] BoxFields(Song song, float progress) =>
        [("name", song.Name), ("level", song.Level), Progress(progress)];

    private static Parameter[] GiftFields(string gift1, int quant1, string gift2, int quant2) =>
        [("gift_1", gift1), ("quant_1", quant1), ("gift_2", gift2), ("quant_2", quant2)];
}
