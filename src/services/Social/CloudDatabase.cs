using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tonelane.Services;

/// <summary>A tree of values that are addressed by paths such as "/LeaderBoards/Total/7".</summary>
public interface ICloudDatabase
{
    /// <summary>Replaces what is at each of the paths and leaves the rest alone. A failure is only logged.</summary>
    void Update(IReadOnlyDictionary<string, object> values);

    /// <summary>Null when nothing is at the path.</summary>
    T? Read<T>(string path)
        where T : class;
}

/// <summary>The local cloud database: one JSON object in the data folder.</summary>
public sealed class CloudFile : ICloudDatabase
{
    public const string FileName = "cloud.json";

    private static readonly JsonSerializerOptions Indented = new(PlainJson.Format) { WriteIndented = true };

    private static string FilePath => Path.Combine(DataFolder, FileName);

    public void Update(IReadOnlyDictionary<string, object> values) => Guard.Try(() =>
    {
        JsonObject root = Load();
        foreach ((string path, object value) in values)
        {
            string[] names = Names(path);
            names[..^1].Aggregate(root, Branch)[names[^1]] = JsonSerializer.SerializeToNode(value);
        }
        AtomicFile.Write(FilePath, root.ToJsonString(Indented));
    });

    public T? Read<T>(string path)
        where T : class => Names(path).Aggregate((JsonNode?)Load(), (node, name) => (node as JsonObject)?[name]).Deserialize<T>();

    private static string[] Names(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    private static JsonObject Branch(JsonObject parent, string name) =>
        parent[name] as JsonObject ?? (JsonObject)(parent[name] = new JsonObject());

    /// <summary>A file that cannot be read is logged, and the database starts afresh.</summary>
    private static JsonObject Load() =>
        File.Exists(FilePath) ? Guard.Try(() => PlainJson.Read<JsonObject>(File.ReadAllText(FilePath)), fallback: []) : [];
}
