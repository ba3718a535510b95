namespace Tonelane.Core;

/// <summary>The translation table of one language.</summary>
public sealed class LocalizationManager : Node
{
    public const string defaultLanguage = "English";
    public const string defaultKey = "Key";

    private Dictionary<string, string>? localizedText;

    public static LocalizationManager instance => Sole<LocalizationManager>.Required;

    /// <summary>The names of the table's columns.</summary>
    public List<string> supportedList { get; private set; } = [];

    /// <summary>
    /// Called after every build of the table, in the order they were added. A list rather than an event: a label that
    /// goes takes itself off without building a new invocation list.
    /// </summary>
    public List<Action> OnLanguageChange { get; } = [];

    /// <summary>The keys that were asked for and have no translation.</summary>
    public HashSet<string> MissingKeys { get; } = [];

    /// <summary>The key's translation. An unknown key comes back readable, and unchanged before the first build.</summary>
    public static string GetString(string key)
    {
        if (Sole<LocalizationManager>.Current is not { localizedText: { } table } manager || key.Length == 0)
            return key;
        if (table.TryGetValue(key, out string? text))
            return text;
        manager.MissingKeys.Add(key);
        return key.Replace('_', ' ');
    }

    public static bool Has(string key) => Sole<LocalizationManager>.Current?.localizedText?.ContainsKey(key) == true;

    /// <summary>The key's translation with "{0}", "{1}" and so on replaced; a translator's stray brace does no harm.</summary>
    public static string Format(string key, params object[] values) =>
        values.Index().Aggregate(GetString(key), (text, value) => text.Replace($"{{{value.Index}}}", $"{value.Item}"));

    /// <summary>Builds the table for a language; an empty name means the player's.</summary>
    public void GetDictionary(string csvText, string langID)
    {
        if (langID.Length == 0)
            langID = PlayerData.Instance.Language.ToString();
        List<string[]> grid = LocalizationCsv.Split(csvText);
        List<string> header = [.. grid[0].Select(cell => cell.Trim())];
        supportedList = header.FindAll(name => name.Length > 0);
        int keyColumn = Math.Max(0, header.LastIndexOf(defaultKey));
        int column = supportedList.IndexOf(supportedList.Contains(langID) ? langID : defaultLanguage);

        localizedText = [];
        foreach (string[] row in grid)
        {
            if (column >= 0 && row.ElementAtOrDefault(keyColumn) is { Length: > 0 } key)
                localizedText[key] = (row.ElementAtOrDefault(column) ?? "").Replace("\\n", "\n");
        }
        foreach (Action handler in OnLanguageChange.ToArray())
            handler();
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);
}
