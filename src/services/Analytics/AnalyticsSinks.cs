using System.Text.Json;

namespace Tonelane.Services;

/// <summary>The analytics service. What it cannot send it drops; it never fails towards the caller.</summary>
public interface IAnalyticsSink
{
    /// <summary>The advertising identifier, or the device's where there is none.</summary>
    string UserId { get; }

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void FireString(string name);

    void SetUserProperty(string name, string value);
}

/// <summary>The install-attribution service.</summary>
public interface IAttributionSink
{
    string AttributionId { get; }

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <summary>Both services as lines of the debug log.</summary>
public sealed class LoggedAnalytics(Installation installation) : IAnalyticsSink, IAttributionSink
{
    public const string EventPrefix = "Analytics event: ";
    public const string PropertyPrefix = "User property: ";
    public const string AttributionPrefix = "Attribution event: ";

    public string UserId => installation.UserId;

    public string AttributionId => installation.AttributionId;

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Log.Info($"{EventPrefix}{name} {string.Join(", ", parameters.Select(each => $"{each.Key}={each.Value}"))}");

    public void FireString(string name) => Log.Info(EventPrefix + name);

    public void SetUserProperty(string name, string value) => Log.Info($"{PropertyPrefix}{name}={value}");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Log.Info(AttributionPrefix + name);
}

/// <summary>Random identifiers, made once. They have a file of their own so that they outlive a recreated save.</summary>
public sealed record Installation(string UserId, string AttributionId)
{
    public static Installation Load()
    {
        string file = Path.Combine(DataFolder, "installation.json");
        Installation? stored =
            File.Exists(file) ? Guard.Try(() => PlainJson.Read<Installation?>(File.ReadAllText(file)), null) : null;
        if (stored is not null)
            return stored;
        var made = new Installation($"{Guid.NewGuid()}", $"{Guid.NewGuid()}");
        Guard.Try(() => AtomicFile.Write(file, JsonSerializer.Serialize(made)));
        return made;
    }
}
