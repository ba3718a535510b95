namespace Tonelane.Tests;

/// <summary>What the tests of songs do again and again.</summary>
public static class SongSteps
{
    private static readonly (RemoteKey, string)[] DiamondLists =
    [
        (RemoteKey.NewSongConfigPath, "songconfig"),
        (RemoteKey.ShopConfigPath, "shopconfig"),
        (RemoteKey.AchievementConfigPath, "achievementconfig"),
    ];

    public static IEnumerable<string> Catalogue => GSetting.ListSong.Select(song => song.Path);

    public static string? Notice => NoticeMessage.instance?.lbMessage.Text;

    public static string FileIn(this TestEngine game, string name) => Path.Combine(game.Folder, name);

    /// <summary>Goes to the run of a song, locked or not, and waits until it has loaded or a notice shows.</summary>
    public static void Load(this TestGame game, string path)
    {
        SongController? previous = SongController.Instance;
        game.LoadSong(path);
        LoopbackServer.Pump(
            game, () => Notice is not null || SongController.Instance is { isLoadBinDone: true } now && now != previous);
    }

    /// <summary>Launches, and waits for the online lists.</summary>
    public static TestGame Online(this TestGame game)
    {
        game.Launch();
        LoopbackServer.Pump(game, () => game.Logged.Contains("Load Login Day") && !WebRequest.AnyOpen);
        return game;
    }

    /// <summary>
    /// Turns diamonds on or off as a cloud configuration does, which also names where the server holds the lists with
    /// diamonds: by default the server folder that ships beside the program.
    /// </summary>
    public static TestGame Diamonds(this TestGame game, int diamonds, string? server = null)
    {
        game.Remote(RemoteKey.ActiveDiamond, diamonds);
        if (diamonds == 1)
        {
            foreach ((RemoteKey key, string list) in DiamondLists)
                game.Remote(key, $"{server ?? BuildSettings.ShippedServer}/qifo/{list}_diamonds.csv");
        }
        return game;
    }

    public static void LeaveByNotice(this TestGame game, string key)
    {
        Assert.Equal(LocalizationManager.GetString(key), Notice);
        game.Tap("BtnOk");
        game.Until(() => HomeController.Instance is not null && !UISupport.Instance.IsChangingScene && Notice is null);
    }
}
