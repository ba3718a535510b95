namespace Tonelane.Economy;

/// <summary>The note event's schedule, and the event songs in the save.</summary>
public static class NoteEventStore
{
    /// <summary>What stands between the fields of a stored song, and between songs.</summary>
    internal static readonly char[] Separators = [',', '|'];

    extension(PlayerData player)
    {
        /// <summary>Decides whether the event runs. Dates or steps that are not sound mean no event, and cost no notes.</summary>
        public void LoadNoteEvent()
        {
            if (player.UnlockedLevel.Count < RemoteCfg.GetInt(RemoteKey.MusicEventAfterUnlockedLevelCount))
                return;
            GSetting.isEventNote = false;
            if (!Guard.Try(ReadWindow))
                return;
            if (PlayerData.Now < GSetting.NoteEventStartTime || PlayerData.Now > GSetting.NoteEventEndTime)
            {
                AchievementData.SetInt(AchievementType.NOTE_EVENT, 0);
                AchievementData.SetInt(AchievementType.NOTE_EVENT_EARN, 0);
            }
            else if (AchievementData.GetInt(AchievementType.NOTE_EVENT_EARN) < NoteEventConfig.StepCount
                && NoteEventConfig.Read() is { } config)
            {
                GSetting.isEventNote = true;
                GSetting.EventSongUnlocking = Unlocking(config.SongPath);
            }
        }

        /// <summary>Throws for a record that is cut short or whose version does not parse.</summary>
        public void LoadUnlockEventSong() =>
            player.UnlockedEventSong = [.. Prefs.GetList(SaveKey.UnlockedEventSong).Select(record => Parse(record.Split(',')))];

        public void WriteEventSong() => Prefs.SetList(SaveKey.UnlockedEventSong, player.UnlockedEventSong.Select(Format));

        /// <summary>A blank song when the path is not one of an event song.</summary>
        public Song GetEventSong(string path) => EventSongConfig.FindLast(path)?.ToSong() ?? new Song();

        public bool HasEventSong(string path) => player.UnlockedEventSong.Exists(song => song.Path == path);

        public void UnlockEventSong(string name, string path)
        {
            Log.Info("Unlock Event Song: " + name);
            if (player.HasEventSong(path))
                return;
            Song song = player.GetEventSong(path);
            player.UnlockedEventSong.Add(song);
            player.SetSongScore(path, 0, 0, -1);
            AnalyticHelper.MusicEventUnlockEventSong(song.Name);
            player.WriteEventSong();
        }
    }

    /// <summary>The song still to be won: its path and name, but not yet its difficulty or theme.</summary>
    private static Song Unlocking(string path) => EventSongConfig.FindLast(path) is { } entry
        ? new() { Path = path, Name = entry.Name, PriceType = Currency.NOTE }
        : new() { Path = path };

    private static void ReadWindow() => (GSetting.NoteEventStartTime, GSetting.NoteEventEndTime) =
        (ReadTime(RemoteKey.NoteEventStartTime), ReadTime(RemoteKey.NoteEventEndTime));

    private static double ReadTime(RemoteKey key) => PlayerData.WrittenTime(RemoteCfg.GetString(key) ?? "");

    // A won song that is no longer listed keeps its stored name and path, or the next write would lose it for good.
    private static Song Parse(string[] fields)
    {
        Song song = EventSongConfig.FindLast(fields[1])?.ToSong()
            ?? new() { Name = fields[0], Path = fields[1], PriceType = Currency.NOTE };
        song.Version = int.Parse(fields[2]);
        return song;
    }

    // A separator in the name would make the whole save unreadable.
    private static string Format(Song song) => $"{string.Concat(song.Name.Split(Separators))},{song.Path},{song.Version}";
}
