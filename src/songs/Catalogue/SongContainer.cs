using System.Text.Json;

namespace Tonelane.Songs;

/// <summary>A list of songs as one JSON object.</summary>
public sealed class SongContainer
{
    public List<Song> songs = [];

    public static string JsonEncode(List<Song> list) =>
        JsonSerializer.Serialize(new SongContainer { songs = list }, PlainJson.Format);

    public static List<Song> JsonDecode(string text) => PlainJson.Read<SongContainer>(text).songs;
}
