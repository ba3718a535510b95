namespace Tonelane.Screens;

/// <summary>What the screens ask about a song of the catalogue.</summary>
public static class SongExtensions
{
    /// <summary>Added to a theme's number, it keeps the artwork on show while the song is locked.</summary>
    private const int ShownWhileLocked = 100;
    private const int FallbackTheme = 1;

    extension(Song song)
    {
        public bool IsUnlocked => PlayerData.Instance.UnlockedLevel.Contains(song.Path);

        public bool IsOwnedEventSong => PlayerData.Instance.HasEventSong(song.Path);

        public bool IsPlayable => song.IsUnlocked || song.IsOwnedEventSong || GSetting.IsUseContentTool;

        public bool IsPopular => song.Level == Song.PopularLevel;

        public bool ShowsArtworkWhileLocked => song.Theme >= ShownWhileLocked;

        /// <summary>The name of the song's leaderboard.</summary>
        public string BoardId => SongFiles.Stem(song.Path);

        /// <summary>The square picture of the song's theme.</summary>
        public Texture? Artwork => Widgets.UiAtlas.GetSprite("song_" + ArtworkNumber(song));

        /// <summary>The wide picture of the song's theme.</summary>
        public Texture? Banner => Resources.Texture("Textures/Theme/theme_" + ArtworkNumber(song));
    }

    private static int ArtworkNumber(Song song)
    {
        int theme = song.ShowsArtworkWhileLocked ? song.Theme - ShownWhileLocked : song.Theme;
        return theme < 0 || theme > GSetting.MaxThemeId ? FallbackTheme : theme;
    }
}
