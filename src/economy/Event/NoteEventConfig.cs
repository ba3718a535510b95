using System.Text.Json.Nodes;

namespace Tonelane.Economy;

/// <summary>One reward of an event step: an amount, or the path of a song.</summary>
public sealed record EventPrize(Currency Currency, int Amount, string SongPath);

/// <summary>The total of notes at which a step is reached, and what it pays.</summary>
public sealed record EventStep(int Count, IReadOnlyList<EventPrize> Prizes);

/// <summary>The three steps of the note event, and the rules that all its views share.</summary>
public sealed record NoteEventConfig(IReadOnlyList<EventStep> Steps)
{
    public const int StepCount = 3;

    private const int Day = 86_400;
    private const float StepWidth = 0.33f;

    /// <summary>The fill of the progress bar at which each step sits.</summary>
    public static IReadOnlyList<float> StepFills { get; } = [0.33f, 0.66f, 1];

    /// <summary>The event runs and has steps left to claim.</summary>
    public static bool IsCollecting =>
        GSetting.isEventNote && AchievementData.GetInt(AchievementType.NOTE_EVENT_EARN) < StepCount;

    /// <summary>The notes that the last step, and so the song, costs.</summary>
    public int Goal => Steps[^1].Count;

    /// <summary>The event song; empty when the last step pays none.</summary>
    public string SongPath => Steps[^1].Prizes.FirstOrDefault(prize => prize.Currency == Currency.SONG)?.SongPath ?? "";

    /// <summary>The configured steps; null, with a line in the log, when they are not sound.</summary>
    public static NoteEventConfig? Read() =>
        Guard.Try<NoteEventConfig?>(() => Parse(RemoteCfg.GetJson(RemoteKey.NoteEvent)), null);

    /// <summary>The whole days until the event ends, with their translated unit.</summary>
    public static string DaysLeftText()
    {
        long days = (long)(GSetting.NoteEventEndTime - PlayerData.Now) / Day;
        return $"{Math.Max(days, 0)} {LocalizationManager.GetString(days >= 2 ? "DaysLeft" : "DayLeft")}";
    }

    /// <summary>The steps that so many notes reach, and how far they fill the bar.</summary>
    public (int Reached, float Fill) Progress(int notes)
    {
        int reached = Steps.Count(step => notes >= step.Count);
        if (reached == StepCount)
            return (reached, 1);
        (int from, float filled) = reached == 0 ? (0, 0) : (Steps[reached - 1].Count, StepFills[reached - 1]);
        return (reached, filled + StepWidth * (notes - from) / (Steps[reached].Count - from));
    }

    private static NoteEventConfig Parse(JsonNode json)
    {
        EventStep[] steps =
        [
            .. json.AsArray().Take(StepCount)
                .Select(step => new EventStep((int)(double)step!["count"]!, [.. step["earn"]!.AsArray().Select(ParsePrize)])),
        ];
        return steps is [var first, var second, var third] && first.Count < second.Count && second.Count < third.Count
            ? new(steps)
            : throw new FormatException("NoteEvent needs three steps with rising counts.");
    }

    private static EventPrize ParsePrize(JsonNode? entry) => EnumName.Parse<Currency>((string)entry!["earnType"]!) switch
    {
        Currency.SONG => new(Currency.SONG, 0, (string?)entry["earn"] ?? ""),
        var money and (Currency.GOLD or Currency.DIAMOND or Currency.LIVE) => new(money, (int)(double)entry["earn"]!, ""),
        var other => new(other, 0, ""),
    };
}
