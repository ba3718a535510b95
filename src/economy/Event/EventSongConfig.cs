using System.Text.Json.Nodes;

namespace Tonelane.Economy;

/// <summary>What is known of a song that a note event can award.</summary>
/// <param name="Iap">The song's offer for money; empty when there is none.</param>
public sealed record EventSongConfig(
    string Path, string Name, string Author, string Background, string Iap, string Difficulty, int Theme)
{
    /// <summary>The song has no pictures of its own: its row shows its theme, and its popups the usual ground.</summary>
    public bool UsesThemeArt => Background.Contains("theme_");

    /// <summary>The song of the running event.</summary>
    public static EventSongConfig? Current => GSetting.EventSongUnlocking is { } song ? Find(song.Path) : null;

    /// <summary>The song's first entry; null when it is not listed or, with a line in the log, the list is not sound.</summary>
    public static EventSongConfig? Find(string path) => Guard.Try(() => Entries(path).FirstOrDefault(), null);

    /// <summary>The song's last entry, which outweighs the ones before it; null as for <see cref="Find"/>.</summary>
    public static EventSongConfig? FindLast(string path) => FindAll(path).LastOrDefault();

    /// <summary>Every entry of the song, in the list's order: none, and a line in the log, when the list is not sound.</summary>
    public static IReadOnlyList<EventSongConfig> FindAll(string path) =>
        Guard.Try<IReadOnlyList<EventSongConfig>>(() => [.. Entries(path)], []);

    /// <summary>A catalogue entry, priced in notes.</summary>
    public Song ToSong() => new() { Path = Path, Name = Name, PriceType = Currency.NOTE, Difficulty = Difficulty, Theme = Theme };

    private static IEnumerable<EventSongConfig> Entries(string path) => RemoteCfg.GetJson(RemoteKey.SongEvent).AsArray()
        .Where(entry => (string?)entry!["path"] == path)
        .Select(entry => Parse(entry!));

    private static EventSongConfig Parse(JsonNode entry)
    {
        if (Text("path").ContainsAny(NoteEventStore.Separators))
            throw new FormatException("SongEvent has a path that cannot be stored.");
        return new(
            Text("path"),
            Text("name"),
            Text("author"),
            Text("background"),
            Text("iap"),
            Text("difficulty").ToUpperInvariant(),
            (int)((double?)entry["theme"] ?? 0));

        string Text(string key) => (string?)entry[key] ?? "";
    }
}
