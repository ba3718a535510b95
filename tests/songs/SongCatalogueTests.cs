/*
 * Checks how rows of text become songs and how SongItemData.LoadData builds the catalogue from
 * them. The first tests parse rows alone; the later ones launch the game, change songconfig.csv or
 * the game's state, and mostly call LoadData again to see the order and the fallbacks.
 */
using static Tonelane.Tests.Charts;
using static Tonelane.Tests.SongSteps;

namespace Tonelane.Tests;

public sealed class SongCatalogueTests : IDisposable
{
    private readonly TestGame game = new();

    private string StoredList => game.FileIn("songconfig.csv");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One unreadable cell takes its group with it: 1,x,3,4 becomes four zeros, and the cells from
    /// 8 to the flag become seven. A bad id becomes -1, and a flag of 2 becomes 0.
    /// </summary>
    [Theory]
    [InlineData("3,a.mp3,A,5,ADS,1,2,3,4,hard,87.5,6,7,8,9,10,11,12,13,1,HOT,soon,b.mp3",
        "3,a.mp3,A,5,ADS,1,2,3,4,HARD,87.5,6,7,8,9,10,11,12,13,1,HOT,soon,b.mp3")]
    [InlineData("abc,a.mp3,A,5,ADS,1,x,3,4,EASY,100,,7,8,9,x,11,x,13,1,,,",
        "-1,a.mp3,A,5,ADS,0,0,0,0,EASY,100,1,7,0,0,0,0,0,0,0,,,")]
    [InlineData("3,a.mp3,A,5,ADS,1,2,3,4,EASY,100,6,7,8,9,10,11,12,13,2,,,",
        "3,a.mp3,A,5,ADS,1,2,3,4,EASY,100,6,7,8,9,10,11,12,13,0,,,")]
    public void ARowIsReadWithItsFallbacksCopiedAndWrittenBack(string row, string written)
    {
        // Two constructors and a JSON round trip come before the comparison, so a field that any
        // of them forgets shows in the written row.
        List<Song> copied = SongContainer.JsonDecode(SongContainer.JsonEncode([new Song(new Song(row.Split(',')))]));

        Assert.Equal(SongList(written), SongItemData.DataToCSV(copied));
    }

    /// <summary>
    /// In order: a cell too few, a price in words, a currency in lower case, a currency as a
    /// number, NaN, a number beyond a float's range, and a word where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("3,a.mp3,A,5,ADS,1,2,3,4,EASY,100,6,7,8,9,10,11,12,13,1,,")]
    [InlineData("3,a.mp3,A,cheap,ADS,1,2,3,4,EASY,100,6,7,8,9,10,11,12,13,1,,,")]
    [InlineData("3,a.mp3,A,5,ads,1,2,3,4,EASY,100,6,7,8,9,10,11,12,13,1,,,")]
    [InlineData("3,a.mp3,A,5,4,1,2,3,4,EASY,100,6,7,8,9,10,11,12,13,1,,,")]
    [InlineData("3,a.mp3,A,5,ADS,1,2,3,4,EASY,NaN,6,7,8,9,10,11,12,13,1,,,")]
    [InlineData("3,a.mp3,A,5,ADS,1,2,3,4,EASY,1e99,6,7,8,9,10,11,12,13,1,,,")]
    [InlineData("3,a.mp3,A,5,ADS,1,2,3,4,EASY,100,6,new,8,9,10,11,12,13,1,,,")]
    public void ARowWithoutAUsableCellThatItNeedsFails(string row) =>
        Assert.Throws<FormatException>(() => new Song(row.Split(',')));

    [Theory]
    [InlineData(0, "songconfig_coins")]
    [InlineData(1, "songconfig")]
    public void TheBuiltInAndTheShippedListsFollowTheDiamondSwitch(int diamonds, string list)
    {
        game.Diamonds(diamonds).Online();
        Assert.Equal(BuiltInText.Read(list), SongItemData.DataToCSV(GSetting.ListSongOnline));
        Assert.Equal(diamonds == 1, GSetting.ListShopItemOnline.Exists(row => row.PriceType == Currency.DIAMOND));
        Assert.Equal(diamonds == 1, GSetting.ListAchievementOnline.Exists(row => row.EarnType == Currency.DIAMOND));

        // Without a stored list, LoadData falls back to the built-in one and writes it out.
        File.Delete(StoredList);
        SongItemData.LoadData();
        Assert.Equal(BuiltInText.Read(list), File.ReadAllText(StoredList));
    }

    [Theory]
    [InlineData(0, new[] { "b.mp3", "a.mp3" })]
    [InlineData(1, new[] { "hit.mp3", "b.mp3", "a.mp3" })]
    public void LoadingKeepsTheLaterOfTwoAndStopsAtABlankLine(int popular, string[] expected)
    {
        game.Remote(RemoteKey.ActivePopularSong, popular).Online();
        // Of the two a.mp3 rows the one with id 999 stays, behind b.mp3. Id -1 shows only with the
        // popular switch on and is not the first song even then. The next id is 1000 despite 1500,
        // so it is not simply the highest plus one.
        string[] rows = [SongRow(-1, "hit.mp3"), SongRow(3, "a.mp3"), SongRow(1500, "b.mp3"), SongRow(999, "a.mp3")];
        File.WriteAllText(StoredList, SongList([.. rows, "", SongRow(4, "c.mp3")]));

        SongItemData.LoadData();

        Assert.Equal(expected, Catalogue);
        Assert.Equal("a.mp3", GSetting.FirstSong);
        Assert.Contains("a.mp3", TestGame.Player.UnlockedLevel);
        Assert.Equal(1000, SongItemData.GetNewAddId());
    }

    [Fact]
    public void ABadRowDoesNotStopStartUp()
    {
        File.WriteAllText(StoredList, SongList(SongRow(0, "a.mp3"), "1,b.mp3,B,cheap"));

        game.Loaded();

        // One bad row discards the whole stored list, the good a.mp3 included, in favour of the
        // default songs.
        Assert.Equal(SongItemData.LoadDefaultData().Select(song => song.Path), Catalogue);
        Assert.Contains(game.Logged, entry => entry.StartsWith("songconfig.csv: "));
    }

    [Fact]
    public void ThePrizeOfTheNoteEventAndThenOwnedEventSongsLeadTheList()
    {
        game.Online();
        TestGame.Player.UnlockedEventSong = [new Song { Path = "one.mp3" }, new Song { Path = "two.mp3" }];
        GSetting.isEventNote = true;

        SongItemData.LoadData();
        Assert.Equal(["Comet_Tail.mp3", "one.mp3", "two.mp3", GSetting.FirstSong], Catalogue.Take(4));
        Assert.Equal((Currency.NOTE, 60), (GSetting.ListSong[0].PriceType, GSetting.ListSong[0].Price));

        // An earned count of 3 takes the prize off the list, so the owned event songs move up.
        AchievementData.SetInt(AchievementType.NOTE_EVENT_EARN, 3);
        SongItemData.LoadData();
        Assert.Equal("one.mp3", Catalogue.First());
    }
}
