using System.Text.Json.Nodes;

namespace Tonelane.Core;

/// <summary>The tuning table: compiled defaults under stored overrides. Asking for the wrong kind is a program error.</summary>
public sealed class RemoteCfg(ICloudBackend backend) : Node
{
    public const string prefix = "rc_";

    /// <summary>Asks for the load to end on the next frame.</summary>
    public bool isEndLoad;

    private readonly Dictionary<RemoteKey, object> RemoteDict = [];
    private bool hasEnded;

    public static RemoteCfg instance => Sole<RemoteCfg>.Required;

    public static bool loaded => instance.hasEnded;

    public static int GetInt(RemoteKey key) => (int)instance.RemoteDict[key];

    public static float GetFloat(RemoteKey key) => (float)instance.RemoteDict[key];

    public static bool GetBool(RemoteKey key) => GetInt(key) == 1;

    /// <summary>Null for a key that holds a number.</summary>
    public static string? GetString(RemoteKey key) => instance.RemoteDict[key] as string;

    /// <summary>An empty object for a key without text; throws for a text that is not JSON.</summary>
    public static JsonNode GetJson(RemoteKey key) =>
        (GetString(key) is { Length: > 0 } text ? JsonNode.Parse(text) : null) ?? new JsonObject();

    public static int[] GetIntArray(RemoteKey key, char separator) =>
        [.. Pieces(key, separator).Select(piece => int.Parse(piece, StoredValues.Format))];

    public static float[] GetFloatArray(RemoteKey key, char separator) =>
        [.. Pieces(key, separator).Select(piece => float.Parse(piece, StoredValues.Format))];

    /// <summary>The member values of the key's JSON object, in their order.</summary>
    public static string[] GetStringArray(RemoteKey key) => [.. GetJson(key).AsObject().Select(member => $"{member.Value}")];

    public void LoadRemoteConfig()
    {
        Log.Info("Fetching data...");
        backend.StartConfigurationFetch();
    }

    public void EndLoad()
    {
        hasEnded = true;
        Configuration.instance.GameLoaded();
    }

    protected override void OnCreate()
    {
        if (!Sole.ClaimAndKeep(this))
            return;
        foreach ((RemoteKey key, object fallback) in RemoteDefaults.For(GSetting.Build))
            RemoteDict[key] = Stored(key, fallback);
    }

    protected override void OnFrame()
    {
        if (!isEndLoad)
            return;
        isEndLoad = false;
        EndLoad();
    }

    private static string[] Pieces(RemoteKey key, char separator) => (GetString(key) ?? "").Split(separator);

    private static object Stored(RemoteKey key, object fallback) => fallback switch
    {
        int whole => Prefs.GetInt(prefix + key, whole),
        float number => Prefs.GetFloat(prefix + key, number),
        _ => Prefs.GetString(prefix + key, (string)fallback),
    };
}
