namespace Tonelane.Tests;

/// <summary>Sets the scenes that the tests of the home and run screens begin from.</summary>
internal static class Stage
{
    public const string First = "Ode_To_Joy.mp3";
    public const string Second = "Jingle_Bells.mp3";
    public const string Third = "Canon_In_D.mp3";

    public static Song Priced(string name, Currency currency, int price = 0) =>
        new() { Level = 1, Path = name + ".mp3", Name = name, PriceType = currency, Price = price };

    public static void Fund(Wallet wallet, int balance) => wallet.Add(balance - wallet.Balance);

    /// <summary>Replaces the catalogue under the home screen.</summary>
    public static void List(this TestGame game, params IEnumerable<Song> songs)
    {
        GSetting.ListSong = [.. songs];
        SongItemData.SaveData();
        HomeController.Instance!.LoadSong(isFirst: true);
        game.Frames(2);
    }

    public static TestGame WithEvent(this TestGame game) => game
        .Setting("isActiveNoteEvent", true)
        .Remote(RemoteKey.ActiveMusicEvent, 1)
        .Remote(RemoteKey.MusicEventAfterUnlockedLevelCount, 1)
        .Remote(RemoteKey.NoteEventStartTime, "2026-03-01T00:00:00Z")
        .Remote(RemoteKey.NoteEventEndTime, "2026-03-15T18:00:00Z");

    /// <summary>A global sale of gold that ends at a time of the tests' day.</summary>
    public static TestGame WithSale(this TestGame game, string endTime) => game.Remote(RemoteKey.GlobalSales, $$"""
        [{ "PackName": "Gold rush", "SalePercent": 50, "PriceOld": 2, "PriceIdOld": "a", "PriceNew": 1, "PriceIdNew": "b",
           "EarnType": "GOLD", "Earn": 900, "BonusType": "NONE", "Bonus": 0, "Hours": 0,
           "StartTime": "2026-03-01T00:00:00Z", "EndTime": "2026-03-10T{{endTime}}Z" }]
        """);

    public static void SignIn(this TestGame game) =>
        File.WriteAllText(Path.Combine(game.Folder, ProfileFile.FileName), """{ "user": { "name": "Ada", "auId": "ada" } }""");

    /// <summary>Taps a button that starts a song, and waits until its run is ready.</summary>
    public static void StartRun(this TestGame game, string button = "BtnLetgo")
    {
        game.Tap(button);
        game.WaitForRun();
    }

    /// <summary>Opens the results as the end of a run does: of a won song, or of a death before the first star.</summary>
    public static void EndRun(this TestGame game, bool isWin, int score, int gold = 0)
    {
        GameController run = GameController.Instance!;
        if (isWin)
            run.OnEndSong();
        (run.totalScore, run.totalGold, run.isShowEndGame) = (score, gold, true);
        EndGame.Instance!.Init();
        game.Frames();
    }

    public static void OfferContinue(this TestGame game, int used = 0)
    {
        GameController.Instance!.continuePlayCount = used;
        UISupport.Instance.ShowPopup(UISupport.POPUP_CONTINUE_PLAY, 0);
        game.Until(() => ContinuePlay.instance is not null);
    }
}
