namespace Tonelane.Core;

public sealed partial class PlayerData
{
    public int GetVersion() => Prefs.GetInt(SaveKey.Version);

    /// <summary>Brings an older save up to the present version, and marks every save with it. It needs the song catalogue.</summary>
    public void Migrate()
    {
        for (int version = Math.Max(GetVersion(), 0) + 1; version <= PlayerDataVersion; version++)
            UpdateVersion(version);
        Prefs.SetInt(SaveKey.Version, PlayerDataVersion);
    }

    /// <summary>One step of the migration. A failure is logged and ends only this step.</summary>
    public void UpdateVersion(int version) => Guard.Try(() =>
    {
        if (version == 1)
            NameSongsByPath();
        else if (version == 2)
            NameLastSongByPath();
        else if (version == 3)
            ClearChallengeSteps();
    });

    private static string? PathOfLevel(int level) => GSetting.ListSong.ElementAtOrDefault(SongItemData.GetIndexByLevel(level))?.Path;

    // The first saves named songs by their catalogue number, and kept the scores under the language's key.
    private void NameSongsByPath()
    {
        // Loading the catalogue has already added the first song, by its path.
        IEnumerable<string?> paths =
            UnlockedLevel.Select(entry => int.TryParse(entry, out int level) ? PathOfLevel(level) : entry);
        UnlockedLevel = [.. paths.OfType<string>().Distinct()];
        Prefs.SetList(SaveKey.UnlockedLevel, UnlockedLevel);

        // A record that does not read, or names no song, is dropped alone.
        List<SongScore> scores =
            [.. Prefs.GetList(SaveKey.Language).Select(record => Guard.Try(() => ReadScore(record), null)).OfType<SongScore>()];
        foreach (SongScore score in scores)
            score.Path = int.TryParse(score.Path, StoredValues.Format, out int level) ? PathOfLevel(level) ?? "" : "";
        ListSongScore = scores.FindAll(score => score.Path.Length > 0);
        WriteScores();
        SetLanguage(Language.English);
    }

    private void NameLastSongByPath()
    {
        int level = int.TryParse(GetLastSongId(), out int written) ? written : Prefs.GetInt(SaveKey.LastSongId);
        if (PathOfLevel(level) is { } path)
            SetLastSongId(path);
        LastSongId = GetLastSongId();
    }

    private void ClearChallengeSteps()
    {
        this.LoadChallenged();
        foreach (Challenge challenge in ListChallenged)
            challenge.ScoreStep = 0;
        this.SaveChallenged();
    }
}
