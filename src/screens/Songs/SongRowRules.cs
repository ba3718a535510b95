namespace Tonelane.Screens;

/// <summary>The number, label and picture that a song's row shows.</summary>
public static class SongRowRules
{
    private const string EventPrefix = "song_event_";

    /// <summary>Counts from 1 after the event songs and popular songs that head the catalogue; these get an empty text.</summary>
    public static string Number(int catalogueIndex)
    {
        int number = catalogueIndex + 1 - PlayerData.Instance.UnlockedEventSong.Count - (LeadsWithEventPrize ? 1 : 0);
        if (RemoteCfg.GetBool(RemoteKey.ActivePopularSong))
            number -= GSetting.ListSong.Count(song => song.IsPopular);
        return number >= 1 ? $"{number}" : "";
    }

    /// <summary>
    /// The running event's song heads the catalogue only when the event could name it: a broken event, or songs from the
    /// content server, leave the first song to count as 1.
    /// </summary>
    private static bool LeadsWithEventPrize =>
        NoteEventConfig.IsCollecting && GSetting.ListSong is [{ PriceType: Currency.NOTE } head, ..] && !head.IsOwnedEventSong;

    /// <summary>A label without an end always shows. One with an end gives way to other marks, and needs a sound date.</summary>
    public static bool HasLabel(Song song, bool hasOtherMark) =>
        song.Label.Length > 0
        && (song.LabelEnd.Length == 0
            || !hasOtherMark && Guard.Try(() => PlayerData.WrittenTime(song.LabelEnd) > PlayerData.Now, fallback: false));

    /// <summary>
    /// The sprite of an event song, and whether it is the event's own art. Each entry of the song names it in turn; once one
    /// has asked for a theme's art, the names that follow are taken as they stand.
    /// </summary>
    public static (string Sprite, bool IsEventArt) EventPicture(string path)
    {
        (string name, bool isEventArt) = ("song_0", true);
        foreach (EventSongConfig entry in EventSongConfig.FindAll(path))
        {
            if (entry.UsesThemeArt)
                (name, isEventArt) = ($"song_{entry.Theme}", false);
            else
                name = entry.Background;
        }
        return (isEventArt ? EventPrefix + name : name, isEventArt);
    }
}
