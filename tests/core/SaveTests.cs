/*
 * Checks what the game makes of a stored save, whether sound, damaged, old or left alone for a
 * while, and how lives, unlocks, gifts and counters behave once it is loaded. The damage tests
 * write a sound save with WithSave, spoil it through EditSave or in the text of prefs.json, call
 * Loaded and compare Player and Prefs with what should survive. They then look for the notice and
 * the kept copy, and load again to see that neither comes a second time. Prefs.Flush is called
 * before the file is read back after a load, so that changes held in memory are in it.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tonelane.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new SaveTests for each case, so no save, log or kept copy passes from one
    /// case to the next.
    /// </summary>
    private readonly TestGame game = new();

    /// <summary>
    /// Asks TestGame at each use, so that a check after a second load does not look at a player
    /// remembered from the first.
    /// </summary>
    private static PlayerData Player => TestGame.Player;

    private string SaveFile => Path.Combine(game.Folder, "prefs.json");

    /// <summary>
    /// The pattern takes any ending after the common start of the name, so a second copy under
    /// another name is found too and makes Assert.Single fail.
    /// </summary>
    private string[] KeptSaves() => Directory.GetFiles(game.Folder, "prefs.unreadable*");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSaveReadsTheSameWhateverTheMachinesDecimalMark()
    {
        // The 250 milliseconds give the clock a fraction. On a whole second, the stored end of the
        // unlimited lives might have no decimal mark to go wrong.
        game.Machine.Now = new DateTime(2026, 3, 31, 9, 0, 0, 250);
        double unlimitedUntil = 0;
        game.WithSave(player =>
        {
            // Set inside the callback, so the values are written under the comma. A score record
            // has commas between its fields: 0.75 written as 0,75 would turn the four fields of
            // a.mp3,0.75,2,900 into five.
            UseDecimalComma();
            player.SetSongScore("a.mp3", 0.75f, 2, 900);
            player.SetInfinite24hLive();
            unlimitedUntil = player.Infinite24hLive;
        });

        // The locale may change between two launches, and the game's own may differ from the machine's.
        foreach (bool isComma in (bool[])[false, true])
        {
            game.Launch();
            if (isComma)
                UseDecimalComma();
            game.Until(() => game.Logged.Contains("Load Login Day"));
            Assert.Equal(
                (false, 0.75f, 2, 900, unlimitedUntil),
                (GSetting.IsFirstPlay, Player.GetSongPercent("a.mp3"), Player.GetSongStar("a.mp3"),
                    Player.GetSongBestScore("a.mp3"), Player.Infinite24hLive));
        }

        static void UseDecimalComma()
        {
            // InvariantCulture itself is read-only, and the clone can be changed. Both marks are
            // exchanged, because a comma for decimals and for groups at once would be ambiguous.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
            CultureInfo.CurrentCulture = comma;
        }
    }

    /// <summary>
    /// Each row is a key and the JSON put in its place, so the escaped quotes matter: "777" is a
    /// string where a number belongs, while 777.5 and 99999999999 are numbers that do not fit an
    /// int. The damaged key is to start as in a new save, and the other keys are to keep their
    /// values.
    /// </summary>
    [Theory]
    [InlineData(SaveKey.Gold, "\"777\"")]
    [InlineData(SaveKey.Gold, "777.5")]
    [InlineData(SaveKey.Gold, "99999999999")]
    [InlineData(SaveKey.Gold, "true")]
    [InlineData(SaveKey.Gold, "null")]
    [InlineData(SaveKey.UnlockedLevel, "3")]
    [InlineData(SaveKey.LastTimeAddLive, "\"NaN\"")]
    [InlineData(SaveKey.CheckDailyGiftTime, "1e400")]
    [InlineData(SaveKey.Infinite24hLive, "\"17745678,9\"")]
    [InlineData(SaveKey.UnlockedBall, "\"1|x\"")]
    [InlineData(SaveKey.SongScore, "\"Can_Can.mp3,zz,1,2\"")]
    [InlineData(SaveKey.SongScore, "\"Can_Can.mp3,0.5\"")]
    [InlineData(SaveKey.SongScore, "\"Can_Can.mp3,NaN,1,2\"")]
    [InlineData(SaveKey.Challenged, "\"x.mp3,1,1,maybe,0,0\"")]
    [InlineData(SaveKey.UnlockedEventSong, "\"Event,event.mp3\"")]
    [InlineData(SaveKey.CurrBall, "[2]")]
    [InlineData(SaveKey.SoundOn, "\"0\"")]
    [InlineData(SaveKey.ChallengeRound, "{\"round\": 2}")]
    [InlineData("achi-PLAY_COUNT", "\"5\"")]
    [InlineData(PlayerData.INIT, "0")]
    [InlineData(SaveKey.Version, "\"3\"")]
    [InlineData(SaveKey.Version, "-2")]
    [InlineData(SaveKey.SpecialOfferDay, "\"2\"")]
    [InlineData(SaveKey.SpecialOfferStart, "\"soon\"")]
    [InlineData(SaveKey.SessionId, "12.5")]
    [InlineData(SaveKey.ConsentAnswered, "\"1\"")]
    [InlineData(SaveKey.Consent, "true")]
    [InlineData(SaveKey.LanguageVersion, "\"3\"")]
    [InlineData(RateUs.StateKey, "[1]")]
    [InlineData("rc_FingerSpeed", "35")]
    [InlineData(AppsFlyerInit.CountPrefix + nameof(AppsFlyerInit.KEY.video_ads), "\"3\"")]
    [InlineData(SaveKey.DataVersion, "[2]")]
    public void AnUnreadableValueStartsAnewAloneAndTheSaveAsFoundIsKept(string key, string damaged)
    {
        game.WithSave(player =>
        {
            player.SetIntValue(SaveKey.Gold, 4321);
            // A negative balance loads as 0, so this value tells the two files apart: the kept
            // copy must still say -5, while the loaded player has 0.
            player.SetIntValue(SaveKey.Diamond, -5);
            player.SetSongScore("Can_Can.mp3", 0.5f, 2, 900);
            AchievementData.SetInt(AchievementType.SHARE_SONG, 6);
        });
        JsonObject stored = JsonNode.Parse(File.ReadAllText(SaveFile))!.AsObject();
        (stored[SaveKey.ConsentAnswered], stored[SaveKey.Consent], stored[SaveKey.SessionId]) = (1, 1, 12);
        // No part of the game is asked for this key. It must come through the load and the
        // rewriting unchanged, with its nested null.
        stored["Extra"] = JsonNode.Parse("""[1, {"a": null}, "b"]""");
        // Comes after the sound consent, session and Extra values are set, so that in the rows
        // about those keys the damage is what remains.
        stored[key] = JsonNode.Parse(damaged);
        File.WriteAllText(SaveFile, stored.ToJsonString());

        game.Loaded();
        // A new save has 150 gold, so 150 is expected when the gold itself was damaged and 4321 in
        // the other rows. The checks below work the same way for the score and the consent.
        Assert.Equal((key == SaveKey.Gold ? 150 : 4321, 0), (Player.Gold, Player.Diamond));
        Assert.Equal((key == SaveKey.SongScore ? 0 : 900, false), (Player.GetSongBestScore("Can_Can.mp3"), GSetting.IsFirstPlay));
        Assert.Equal(
            (6, key == SaveKey.ConsentAnswered ? 0 : 1, key == SaveKey.Consent ? 0 : 1),
            (AchievementData.GetInt(AchievementType.SHARE_SONG), Prefs.GetInt(SaveKey.ConsentAnswered), Prefs.GetInt(SaveKey.Consent)));
        // A load may raise the session number, so at least 12 is asked for. A damaged number
        // starts anew, and that row is left out.
        Assert.True(key == SaveKey.SessionId || Prefs.GetInt(SaveKey.SessionId) >= 12);
        Assert.Equal(LocalizationManager.GetString(PlayerData.UnreadableNotice), NoticeMessage.instance?.lbMessage.Text);
        Prefs.Flush();
        JsonObject written = JsonNode.Parse(File.ReadAllText(SaveFile))!.AsObject();
        // The bad value must be gone from the file, either replaced or removed. If it stayed, the
        // next load would find it again.
        Assert.NotEqual(Entry(stored, key), Entry(written, key));
        Assert.Equal(Entry(stored, "Extra"), Entry(written, "Extra"));

        JsonObject kept = JsonNode.Parse(File.ReadAllText(Assert.Single(KeptSaves())))!.AsObject();
        Assert.Equal((Entry(stored, key), "-5"), (Entry(kept, key), Entry(kept, SaveKey.Diamond)));

        // Mended once, the save loads quietly.
        game.Loaded();
        Assert.Null(NoticeMessage.instance);
        Assert.Single(KeptSaves());

        // Tells a key that is missing from one that holds a JSON null, for which
        // TryGetPropertyValue also hands out null. In the row that stores null as gold, the two
        // must count as different.
        static string Entry(JsonObject save, string key) =>
            save.TryGetPropertyValue(key, out JsonNode? value) ? value?.ToJsonString() ?? "null" : "absent";
    }

    [Fact]
    public void ASaveThatIsNotJsonIsKeptAsItIsAndReplaced()
    {
        // The text breaks off before its closing brace and has no OKIE entry, so nothing marks it
        // as a save and its 777 lives are not taken over.
        const string Damaged = "{\"PlayerLive\": 777";
        game.WithSave(player => player.SetIntValue(SaveKey.Live, 777));
        File.WriteAllText(SaveFile, Damaged);
        game.Loaded();
        // The counter must stay 0. Lowering the lives adds the difference to SPEND_LIVE, so going
        // from 777 to a new save's 15 through the usual setter would count 762 lives as spent.
        Assert.Equal((15, 0, true), (Player.Live, AchievementData.GetInt(AchievementType.SPEND_LIVE), GSetting.IsFirstPlay));
        Assert.Equal(Damaged, File.ReadAllText(Assert.Single(KeptSaves())));
    }

    /// <summary>
    /// Each row is the key, the damaged list, the list that should be stored after the load, and
    /// the ids or paths the player should then hold. In 4|7|9.5 the last entry is no whole number
    /// and goes, and the others stay in their order.
    /// </summary>
    public static TheoryData<string, string, string, string> DamagedLists => new()
    {
        { SaveKey.UnlockedBall, "1|3|5|x", "1|3|5", "1|3|5" },
        { SaveKey.UnlockedRoad, "1|x|2", "1|2", "1|2" },
        { SaveKey.UnlockedAchievement, "4|zz|7", "4|7", "4|7" },
        { SaveKey.ReceivedAchievement, "4|7|9.5", "4|7", "4|7" },
        { SaveKey.SongScore, "Can_Can.mp3,0.5,2,900|Ode.mp3,0.7", "Can_Can.mp3,0.5,2,900", "Can_Can.mp3" },
        { SaveKey.SongScore, "a.mp3,NaN,1,1|Can_Can.mp3,0.5,2,900|b.mp3,0.5,x,2|c.mp3,1,3,5", "Can_Can.mp3,0.5,2,900|c.mp3,1,3,5", "Can_Can.mp3|c.mp3" },
        { SaveKey.Challenged, "x.mp3,0,1,maybe,0,0|y.mp3,0,1,False,1,1", "y.mp3,0,1,False,1,1", "y.mp3" },
        { SaveKey.UnlockedEventSong, "Event,event.mp3|Prize,prize.mp3,3|Cut,cut.mp3,v", "Prize,prize.mp3,3", "prize.mp3" },
    };

    [Theory]
    [MemberData(nameof(DamagedLists))]
    public void ABadEntryInAListIsDroppedAloneAndTheOthersAreKept(string key, string damaged, string mended, string held)
    {
        // The gold goes through the player, but the list is put straight into the prefs, where a
        // text with a bad entry can be stored as it is.
        game.WithSave(player => player.SetIntValue(SaveKey.Gold, 4321)).EditSave(prefs => prefs.SetString(key, damaged));

        game.Loaded();
        Assert.Equal((4321, false, mended), (Player.Gold, GSetting.IsFirstPlay, Prefs.GetString(key)));
        Assert.Equal(held, Held());
        Assert.Equal(LocalizationManager.GetString(PlayerData.UnreadableNotice), NoticeMessage.instance?.lbMessage.Text);
        JsonObject kept = JsonNode.Parse(File.ReadAllText(Assert.Single(KeptSaves())))!.AsObject();
        Assert.Equal(damaged, (string?)kept[key]);

        // The first load has stored the mended list, so this one finds nothing wrong: same
        // contents, no notice, and still one kept copy.
        game.Loaded();
        Assert.Equal((mended, held), (Prefs.GetString(key), Held()));
        Assert.Null(NoticeMessage.instance);
        Assert.Single(KeptSaves());

        // Reads the list back from the player's own objects and not from the prefs, so that the
        // two can be compared. The last arm serves the event songs, the one key of the table not
        // named above it.
        string Held() => string.Join('|', key switch
        {
            SaveKey.UnlockedBall => Player.UnlockedBall.Select(id => $"{id}"),
            SaveKey.UnlockedRoad => Player.UnlockedRoad.Select(id => $"{id}"),
            SaveKey.UnlockedAchievement => Player.UnlockedAchievement.Select(id => $"{id}"),
            SaveKey.ReceivedAchievement => Player.ReceivedAchievement.Select(id => $"{id}"),
            SaveKey.SongScore => Player.ListSongScore.Select(score => score.Path),
            SaveKey.Challenged => Player.ListChallenged.Select(record => record.Path),
            _ => Player.UnlockedEventSong.Select(song => song.Path),
        });
    }

    /// <summary>
    /// An empty piece between or beside the bars is not damage: 1||2 gives 1 and 2 with no notice
    /// and no kept copy, unlike the x in 1|x|2.
    /// </summary>
    [Theory]
    [InlineData(SaveKey.ReceivedAchievement, "1|5|", "1|5")]
    [InlineData(SaveKey.UnlockedBall, "|1|3|5", "1|3|5")]
    [InlineData(SaveKey.UnlockedRoad, "1||2", "1|2")]
    public void AnEmptyEntryInAListIsPassedOverQuietly(string key, string stored, string held)
    {
        game.WithSave().EditSave(prefs => prefs.SetString(key, stored));
        game.Loaded();
        List<int> ids = key switch
        {
            SaveKey.ReceivedAchievement => Player.ReceivedAchievement,
            SaveKey.UnlockedBall => Player.UnlockedBall,
            _ => Player.UnlockedRoad,
        };
        Assert.Equal((held, null), (string.Join('|', ids), NoticeMessage.instance));
        Assert.Empty(KeptSaves());
    }

    // The damage is written as Latin-1, so that "ÿ" and "é" stand for bytes that are no UTF-8. After it, the given number
    // of characters of the save is lost: the text's closing quote, say, or everything where the save is cut there.
    public static TheoryData<string, string, string, int, string> DamageInsideALine => new()
    {
        { SaveKey.UnlockedBall, "1|3|5", "1|3ÿ|5", 0, "1|5" },
        { SaveKey.SongScore, "Can_Can.mp3,0.5,2,900|Ode.mp3,0.7,3,500", "Can_Can.mp3,0.5,2,900|Ode.mp3,0.7,3,5\t00", 0, "Can_Can.mp3" },
        { SaveKey.SongScore, "Café.mp3,0.7,3,500|Can_Can.mp3,0.5,2,900", "Café.mp3,0.7,3,500|Can_Can.mp3,0.5,2,900", 0, "Can_Can.mp3" },
        { SaveKey.UnlockedLevel, "a.mp3|b.mp3|c.mp3", "a.mp3|b\n.mp3|c.mp3", 0, "a.mp3|c.mp3" },
        { SaveKey.SongScore, "Can_Can.mp3,0.5,2,900|Ode.mp3,0.7,3,500", "Can_Can.mp3,0.5,2,900|Ode.mp3,0.7,3,5", int.MaxValue, "Can_Can.mp3" },
        { SaveKey.SongScore, "Can_Can.mp3,0.5,2,900|Ode.mp3,0.7,3,500", "Can_Can.mp3,0.5,2,900|Ode.mp3,0.7,3,5", 1, "Can_Can.mp3" },
        { SaveKey.UnlockedLevel, "a.mp3|b.mp3|c.mp3", "a.mp3|b.mp3|c.mp", 2, "a.mp3|b.mp3" },
    };

    /// <summary>
    /// An entry at a cut is dropped even if it would read. Ode.mp3,0.7,3,5 is a well-formed record,
    /// but the 5 is what remains of 500, so keeping it would give the player a wrong score.
    /// Likewise c.mp is not taken for a song's path.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamageInsideALine))]
    public void DamageInsideAListsTextCostsOnlyTheEntriesItStandsIn(string key, string stored, string damage, int lost, string held)
    {
        game.WithSave(player => player.SetIntValue(SaveKey.Gold, 4321)).EditSave(prefs => prefs.SetString(key, stored));
        string good = File.ReadAllText(SaveFile);
        // Finds the opening quote of the value. The value has to stand in the file exactly as
        // given, é included; if it were escaped there, the search would give -1 and the damage
        // would land in the wrong place.
        int at = good.IndexOf($"\"{stored}\"", StringComparison.Ordinal);
        // Starts at the closing quote. Losing 1 character therefore takes just that quote, and
        // losing 2 takes the comma after it as well; int.MaxValue is cut down below to the length
        // of the rest, which leaves nothing.
        string rest = good[(at + 1 + stored.Length)..];
        // Joined as bytes because the parts have different encodings. In one string written as
        // UTF-8, ÿ would become two valid bytes and there would be no damage.
        byte[] damaged =
        [
            .. Encoding.UTF8.GetBytes(good[..(at + 1)]), .. Encoding.Latin1.GetBytes(damage),
            .. Encoding.UTF8.GetBytes(rest[Math.Min(lost, rest.Length)..]),
        ];
        File.WriteAllBytes(SaveFile, damaged);

        game.Loaded();
        Assert.Equal((4321, false, held), (Player.Gold, GSetting.IsFirstPlay, Held()));
        Assert.Equal(LocalizationManager.GetString(PlayerData.UnreadableNotice), NoticeMessage.instance?.lbMessage.Text);
        // Compares bytes and not text: decoding turns invalid bytes into replacement characters,
        // so a copy that had been changed that way could look equal.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(KeptSaves())));

        game.Loaded();
        Assert.Equal((held, null), (Held(), NoticeMessage.instance));
        Assert.Single(KeptSaves());

        // The first song is left out because a load may add it to the player's lists, and it is
        // not part of what was stored. Except also drops repeats, so a doubled entry would not
        // show here.
        string Held() => string.Join('|', key switch
        {
            SaveKey.UnlockedBall => Player.UnlockedBall.Select(id => $"{id}"),
            SaveKey.UnlockedLevel => Player.UnlockedLevel.Except([GSetting.FirstSong]),
            _ => Player.ListSongScore.Select(score => score.Path).Except([GSetting.FirstSong]),
        });
    }

    /// <summary>What a mended value held is kept as the file held it, though the reading takes only one of its copies.</summary>
    [Fact]
    public void ASaveWhoseValueCannotBeReadIsKeptAsItWasFound()
    {
        game.WithSave(player => player.SetIntValue(SaveKey.Gold, 4321));
        // Writes the gold twice in one object, first sound and then as a text.
        string found = File.ReadAllText(SaveFile).Replace("\"PlayerGold\": 4321", "\"PlayerGold\": 4321, \"PlayerGold\": \"abc\"", StringComparison.Ordinal);
        File.WriteAllText(SaveFile, found);

        game.Loaded();
        // 150 and not 4321 shows that the second gold was the one taken. The kept file must still
        // have both, which a copy written from the parsed values would not.
        Assert.Equal((150, false), (Player.Gold, GSetting.IsFirstPlay));
        Assert.Equal(found, File.ReadAllText(Assert.Single(KeptSaves())));
    }

    public static TheoryData<string> WholeSaveDamage => new() { "", "\0\0\0\0\0\0\0\0", "null", "{\n  \"Ch", "no mark" };

    [Theory]
    [MemberData(nameof(WholeSaveDamage))]
    public void ASaveOfWhichNothingReadsStartsAnewAndThePlayerIsToldOnce(string damaged)
    {
        game.WithSave(player => player.SetIntValue(SaveKey.Gold, 4321));
        string good = File.ReadAllText(SaveFile);
        // This row is a signal and not the damage itself: the good save is used with its OKIE
        // entry cut out. The rest is valid JSON, yet without that entry it does not count as a
        // save and starts anew.
        if (damaged == "no mark")
            damaged = Regex.Replace(good, "\\s*\"OKIE\": \"0\",", "");
        // Stops the case if the pattern matched nothing, since the load would then be given a
        // sound save.
        Assert.NotEqual(good, damaged);
        File.WriteAllText(SaveFile, damaged);

        game.Loaded();
        Assert.Equal((150, true), (Player.Gold, GSetting.IsFirstPlay));
        Assert.Equal(LocalizationManager.GetString(PlayerData.StartedAnewNotice), NoticeMessage.instance?.lbMessage.Text);
        // A key that the table lacks is shown with spaces for underscores, so this proves that the
        // notice has a real text, and one that differs from the notice for partly lost saves.
        Assert.DoesNotContain(
            NoticeMessage.instance!.lbMessage.Text,
            (string[])[PlayerData.StartedAnewNotice.Replace('_', ' '), LocalizationManager.GetString(PlayerData.UnreadableNotice)]);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(KeptSaves())));

        game.Loaded();
        // The first load has stored a new save, so the player is no longer on a first play and has
        // nothing more to be told.
        Assert.Equal((150, false, null), (Player.Gold, GSetting.IsFirstPlay, NoticeMessage.instance));
        Assert.Single(KeptSaves());
    }

    [Fact]
    public void ANewInstallationStartsQuietlyAlsoWithOnlyTuningStored()
    {
        // Stored without WithSave, so the file has a tuning value but nothing of a player. That
        // must not be taken for a damaged save: it starts quietly, and the tuning sets the first
        // gold to 99.
        game.EditSave(prefs => prefs.SetInt(RemoteCfg.prefix + RemoteKey.InitGold, 99));
        game.Loaded();
        Assert.Equal((99, true, null), (Player.Gold, GSetting.IsFirstPlay, NoticeMessage.instance));
        Assert.Empty(KeptSaves());
    }

    // Each damage is a pattern of the written save and what takes its place. What it takes, the save's mark too, starts as in a
    // new save, which has 150 gold.
    [Theory]
    [InlineData("\"PlayerDiamond\": 5", "\"PlayerDiamond\": NaN")]
    [InlineData("\"PlayerDiamond\": 5", "\"PlayerDiamond\": -Infinity")]
    [InlineData("\"UnlockedLevel\"[\\s\\S]*", "\"UnlockedLevel\": \"Ode")]
    [InlineData("\"OKIE\": \"0\"", "\"OKIE\": \"0\u0001\"")]
    [InlineData("\"PlayerGold\": 4321,", "\"PlayerGold\": 4321,#")]
    [InlineData("\"MusicOn\": 1", "\"MusicOn\": 1\"\"")]
    [InlineData("\"PlayerDiamond\": 5", "\"PlayerDiamond\": \"5\", \"PlayerLive\": NaN")]
    [InlineData("\"PlayerDataVersion\": 3", "\"PlayerDataVersion\": NaN")]
    [InlineData("\"PlayerGold\": 4321", "\"PlayerGold\": NaN", 150)]
    [InlineData("^[\\s\\S]*?\"PlayerGold\": 4321,", "{ \"OK\u0001 ", 150)]
    public void ASaveDamagedInOnePlaceKeepsWhatStillReads(string pattern, string damage, int gold = 4321)
    {
        game.WithSave(player =>
        {
            player.SetIntValue(SaveKey.Gold, 4321);
            player.SetIntValue(SaveKey.Diamond, 5);
            player.SetSongScore("Can_Can.mp3", 0.5f, 2, 900);
        });
        // Regex.Replace reads the damage as a replacement pattern, in which a dollar sign would
        // have a special meaning, so a new row should avoid one or double it.
        string damaged = Regex.Replace(File.ReadAllText(SaveFile), pattern, damage);
        Assert.NotEqual(File.ReadAllText(SaveFile), damaged);
        File.WriteAllText(SaveFile, damaged);

        game.Loaded();
        // In the row that cuts the file off at UnlockedLevel, the 900 survives because the scores
        // are stored ahead of that key. A change in the order of the keys would change what that
        // row can expect.
        Assert.Equal((gold, 900, false), (Player.Gold, Player.GetSongBestScore("Can_Can.mp3"), GSetting.IsFirstPlay));
        Assert.Equal(LocalizationManager.GetString(PlayerData.UnreadableNotice), NoticeMessage.instance?.lbMessage.Text);
        string kept = Assert.Single(KeptSaves());
        Assert.Equal(damaged, File.ReadAllText(kept));
        Assert.Contains(game.Logged, line => line.EndsWith($"the save was kept as {Path.GetFileName(kept)}"));
        Prefs.Flush();
        // JsonNode.Parse accepts neither NaN nor a stray # nor a raw control character, so this
        // shows that the whole file was rewritten as valid JSON.
        Assert.NotNull(JsonNode.Parse(File.ReadAllText(SaveFile)));

        game.Loaded();
        Assert.Equal((gold, 900), (Player.Gold, Player.GetSongBestScore("Can_Can.mp3")));
        Assert.Null(NoticeMessage.instance);
        Assert.Single(KeptSaves());
    }

    /// <summary>A new save is made under what still reads: none of it, nor what other parts stored, may be lost there.</summary>
    [Fact]
    public void ASaveThatLostOnlyItsMarkLoadsAsThatSave()
    {
        game.WithSave(player =>
        {
            player.SetIntValue(SaveKey.Gold, 4321);
            player.SetIntValue(SaveKey.Live, 3);
            player.SetIntValue(SaveKey.DailyGiftReceived, 1);
            player.SetIntValue(SaveKey.DailyGiftUnlocked, 2);
            player.SetSongScore("Can_Can.mp3", 0.5f, 2, 900);
            player.SetLanguage(Language.German);
            AchievementData.SetInt(AchievementType.SPEND_LIVE, 7);
        }).EditSave(prefs =>
        {
            prefs.SetInt(SaveKey.Consent, 1);
            prefs.SetInt(SaveKey.ConsentAnswered, 1);
            prefs.SetInt(SaveKey.FirstGame, 1);
            // A new save takes its gold from this value. If the damaged mark made the load begin
            // from a new save and keep that gold, the result would be 99 and not 4321.
            prefs.SetInt(RemoteCfg.prefix + RemoteKey.InitGold, 99);
        });
        string good = File.ReadAllText(SaveFile);
        string damaged = good.Replace("\"OKIE\": \"0\"", "\"OKIE\": \"0\u0001\"", StringComparison.Ordinal);
        Assert.NotEqual(good, damaged);

        // The sound save is loaded first and the damaged one second, so Player and the checks
        // after the comparison speak of the damaged load. The two results must agree key by key,
        // which also covers the values not named in a check.
        Dictionary<string, string> fromGood = LoadedFrom(good);
        Dictionary<string, string> fromDamaged = LoadedFrom(damaged);

        Assert.Equal(fromGood, fromDamaged);
        Assert.Equal((4321, 900, false), (Player.Gold, Player.GetSongBestScore("Can_Can.mp3"), GSetting.IsFirstPlay));
        // A returning player must not be reported as a first opening, though the mark that tells a
        // save from a new installation could not be read.
        Assert.DoesNotContain(game.Logged, entry => entry.Contains(nameof(AppsFlyerInit.KEY.new_firstopen), StringComparison.Ordinal));
    }

    /// <summary>
    /// Only what could not be read starts as in a new save. An older save lacks keys that a new save has, its version too,
    /// and is still brought up to date.
    /// </summary>
    [Fact]
    public void AnOlderSaveWithABadEntryLosesOnlyThatEntry()
    {
        game.WithSave(player => player.SetIntValue(SaveKey.Live, 3));
        Song song = GSetting.ListSong[2];
        game.EditSave(prefs =>
        {
            // The first saves had no version, named songs by their number and kept the scores under the language's key.
            foreach (string key in (string[])[SaveKey.Version, SaveKey.DailyGiftReceived, SaveKey.CurrentFolderPath])
                prefs.Delete(key);
            prefs.SetString(SaveKey.UnlockedLevel, $"{song.Level}");
            prefs.SetString(SaveKey.Language, $"{song.Level},0.5,1,40");
            prefs.SetInt(SaveKey.LastSongId, song.Level);
        });
        string good = File.ReadAllText(SaveFile);
        // The road list gets one bad entry. Once x is dropped it is 1 again, the same as in the
        // good file, so the two loads must end in equal saves.
        string damaged = good.Replace("\"UnlockedRoad\": \"1\"", "\"UnlockedRoad\": \"1|x\"", StringComparison.Ordinal);
        Assert.NotEqual(good, damaged);

        Dictionary<string, string> fromGood = LoadedFrom(good);
        Dictionary<string, string> fromDamaged = LoadedFrom(damaged);

        // Read after the damaged load: the song's number has become its path, and the score has
        // moved from the language's key to the player's scores.
        Assert.Equal((song.Path, 40), (Player.LastSongId, Player.GetSongBestScore(song.Path)));
        Assert.Contains(song.Path, Player.UnlockedLevel);
        Assert.Equal(fromGood, fromDamaged);
    }

    /// <summary>
    /// Puts the text in place as the save, loads it and returns what the game then stores, key by
    /// key. The two frames and the flush bring in what is written shortly after the load. Values
    /// stay as JSON text, so the number 5 and the string "5" count as different.
    /// </summary>
    private Dictionary<string, string> LoadedFrom(string file)
    {
        File.WriteAllText(SaveFile, file);
        game.Loaded();
        game.Frames(2);
        Prefs.Flush();
        return JsonNode.Parse(File.ReadAllText(SaveFile))!.AsObject()
            .ToDictionary(entry => entry.Key, entry => entry.Value?.ToJsonString() ?? "null");
    }

    [Fact]
    public void NegativeLivesAndDiamondsLoadAsNone()
    {
        string[] balances = [SaveKey.Gold, SaveKey.Diamond, SaveKey.Live];
        game.WithSave().EditSave(prefs => Array.ForEach(balances, key => prefs.SetInt(key, -3))).Loaded();
        // Debt in gold is kept, while diamonds and lives are raised to 0. All three are stored as
        // -3 so that the difference shows.
        Assert.Equal((-3, 0, 0), (Player.Gold, Prefs.GetInt(SaveKey.Diamond), Prefs.GetInt(SaveKey.Live)));
    }

    /// <summary>
    /// The rows stand for steps in the format: 0 names songs by number, 1 by path but still has a
    /// numbered last song, and 2 has paths throughout but an older challenge record. Version 7 is
    /// above the present 3 and must come down to it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void OldSavesMigrateAndEverySaveEndsAtThePresentVersion(int version)
    {
        game.WithSave();
        Song song = GSetting.ListSong[2];
        game.EditSave(prefs =>
        {
            prefs.SetInt(SaveKey.Version, version);
            string id = version < 1 ? $"{song.Level}" : song.Path;
            // The number is listed twice for version 0, and the migrated list must hold the song
            // once, followed by the first song, which the load adds.
            prefs.SetString(SaveKey.UnlockedLevel, version < 1 ? $"{id}|{id}" : id);
            // The first saves' scores lose only their own bad record.
            prefs.SetString(version < 1 ? SaveKey.Language : SaveKey.SongScore, $"{id},0.5,1,40" + (version < 1 ? "|x,1,1,1|7,0" : ""));
            prefs.SetString(SaveKey.Challenged, "other.mp3,250,1,False,0,0");
            if (version < 2)
                prefs.SetInt(SaveKey.LastSongId, song.Level);
            else
                prefs.SetString(SaveKey.LastSongId, song.Path);
        });
        // The second load checks that the migration was stored and is not run again on values
        // already converted.
        game.Loaded().Loaded();
        Assert.Equal([song.Path, GSetting.FirstSong], Player.UnlockedLevel);
        Assert.Equal((3, song.Path, 40), (Player.GetVersion(), Player.LastSongId, Player.GetSongBestScore(song.Path)));
        // The record was saved with a score step of 250. Saves below version 3 lose that step and
        // get 0, while version 7 keeps it.
        Assert.Equal(version < 3 ? 0 : 250, Player.ListChallenged.Single(challenge => challenge.Path == "other.mp3").ScoreStep);
        Assert.Empty(KeptSaves());
    }

    /// <summary>
    /// A life comes back every two minutes, up to 9. After 330 seconds, 3 lives have become 5, and
    /// the 90 seconds left over are not carried on, so the countdown is at 02:00. After 55.5
    /// seconds, 64.5 remain and show as 01:04. An hour stops at 9, and 15 lives stay 15, both with
    /// no countdown.
    /// </summary>
    [Theory]
    [InlineData(3, 330, 5, "02:00")]
    [InlineData(3, 55.5, 3, "01:04")]
    [InlineData(7, 3600, 9, "00:00")]
    [InlineData(15, 3600, 15, "00:00")]
    public void LivesRefillAcrossARestart(int lives, double secondsAway, int expected, string countdown)
    {
        game.WithSave(player => player.SetIntValue(SaveKey.Live, lives));
        game.Machine.Now += TimeSpan.FromSeconds(secondsAway);
        game.Loaded();
        Assert.Equal((expected, countdown), (Player.Live, Player.GetAddLiveByTimeString()));
    }

    [Fact]
    public void ALifeSpentAfterALongRunAtTheCapComesBackAWholePeriodLaterAfterARelaunchToo()
    {
        game.WithSave(player => player.SetIntValue(SaveKey.Live, 9)).AtHome();
        game.EnterSong().PlayTo(2);
        // Three minutes at the cap of 9 are longer than the two minutes a life takes. If that time
        // counted towards the next life, the one spent below would come back at once.
        game.Machine.Now += TimeSpan.FromMinutes(3);
        game.PlayTo(4);
        Player.SetIntValue(SaveKey.Live, 8);
        game.PlayTo(6);
        Assert.Equal(8, Player.Live);

        // The start of the wait must be stored with the save as well, or the relaunch would count
        // from an older time and give the life back.
        game.Loaded();
        Assert.Equal(8, Player.Live);
    }

    [Fact]
    public void ABallWithoutPicturesWearsTheFirstBallsSoThatItsColoursStayApart()
    {
        // A song server's shop, or an edited save, can name a ball that this version has no pictures for.
        game.AllowsMissingResources = true;
        game.AtHome();
        PrefabSupport assets = PrefabSupport.Instance;
        Player.SetCurrBall(99);
        List<Texture?>[] unknown = [assets.ballTextures, assets.sprBallF, assets.sprBallL];
        game.EnterSong().PlayTo(3);
        // One palette index would mean that the balls on the road all look alike, and the player
        // could not tell which to hit.
        Assert.InRange(Scenes.Root.Descendants().OfType<BallBasic>().Select(ball => ball.PaletteIndex).Distinct().Count(), 2, 4);

        Player.SetCurrBall(1);
        Assert.Equal([assets.ballTextures, assets.sprBallF, assets.sprBallL], unknown);
    }

    [Fact]
    public void FlatPicturesThatCannotBeReadAreTheFirstBallsAndTheSaveStays()
    {
        const string Unreadable = "data/Textures/BallSprite/ball_2_1_f.png";
        // The function returns the bytes as they are, so the installation is still whole here. The
        // damage is the link made below: the picture's name exists, but it leads to a file that
        // does not.
        using var installation = new DamagedInstallation(Unreadable, (byte[] bytes) => bytes);
        File.Delete(installation.PathOf(Unreadable));
        File.CreateSymbolicLink(installation.PathOf(Unreadable), installation.PathOf("gone.png"));
        // This local is a second game with its own data folder, while Player with a capital still
        // means the PlayerData of the running game.
        using var player = new TestGame { Shipped = installation.Data };
        player.WithSave(save => save.SetIntValue(SaveKey.Gold, 4321)).EditSave(prefs => prefs.SetInt(SaveKey.CurrBall, 3));

        player.Loaded();
        PrefabSupport assets = PrefabSupport.Instance;
        Assert.Equal((4321, 3, false), (Player.Gold, Player.CurrBall, GSetting.IsFirstPlay));
        // Ball 3 keeps its own main texture, ball_2_0, as ids start at 1 and file numbers at 0.
        // One unreadable flat picture sends both flat lists to the first ball, though the l
        // pictures were not touched.
        Assert.Equal(
            ("ball_2_0", "ball_0_0_f", "ball_0_0_l"),
            (assets.ballTextures[0]?.Name, assets.sprBallF[0]?.Name, assets.sprBallL[0]?.Name));
    }

    [Fact]
    public void ABallOrRoadGrantedAtHomeIsShownOwnedBeforeOrNot()
    {
        game.AtHome();
        // Road 1 is owned from the start, and ball 3 is new the first time and owned the second.
        // The window must open for all three, yet the lists may not gain a repeat.
        foreach ((Currency kind, int id) in ((Currency, int)[])[(Currency.ROAD, 1), (Currency.BALL, 3), (Currency.BALL, 3)])
        {
            if (kind == Currency.BALL)
                Player.UnlockBall(id);
            else
                Player.UnlockRoad(id);
            game.Frames();
            Assert.True(game.Shows("ReceiveSpecial"));
            game.Tap("ReceiveSpecial/" + Widgets.CloseButtonName);
            // Without waiting for the window to go, the next round could find this one still open
            // and pass without a new one.
            game.Until(() => !game.Shows("ReceiveSpecial"));
        }
        Assert.Equal((1, 1), (Player.UnlockedRoad.Single(), Player.UnlockedBall.Count(id => id == 3)));
    }

    [Fact]
    public void UnlimitedLivesAreNotSpentButCanBeEarned()
    {
        game.Loaded();
        Player.SetInfinite24hLive();
        // A new save has 15 lives. Under unlimited lives the step down to 14 is refused, but one
        // more than the present number is accepted, so the result is 16 with none counted as
        // spent.
        Player.SetIntValue(SaveKey.Live, 14);
        Player.SetIntValue(SaveKey.Live, Player.Live + 1);
        Assert.Equal((16, 0), (Player.Live, AchievementData.GetInt(AchievementType.SPEND_LIVE)));

        // Just past the 24 hours the same call works again: going from 16 to 14 counts 2 lives.
        // VIP then blocks the step to 13 in the same way, and turns adverts off too.
        game.Machine.Now += TimeSpan.FromHours(24.1);
        Player.SetIntValue(SaveKey.Live, 14);
        Assert.Equal((14, 2), (Player.Live, AchievementData.GetInt(AchievementType.SPEND_LIVE)));

        Player.SetVIP(true);
        Player.SetIntValue(SaveKey.Live, 13);
        Assert.Equal((14, 2, false), (Player.Live, AchievementData.GetInt(AchievementType.SPEND_LIVE), Player.IsAdsOn));
    }

    [Fact]
    public void TheThirdSongUnlockedOpensTheChallengeOnce()
    {
        game.AtHome();
        string[] others = [.. GSetting.ListSong.Select(song => song.Path).Except(Player.UnlockedLevel).Take(2)];
        Assert.Single(Player.UnlockedLevel);
        Player.UnlockLevel(others[0]);
        // Unlocking the same song again must not count, or this would be taken for the third song
        // and open the challenge too early.
        Player.UnlockLevel(others[0]);
        Assert.Equal(0, AchievementData.GetInt(AchievementType.ACTIVE_CHALLENGE));

        Player.UnlockLevel(others[1]);
        // The new song's best score is -1, which keeps a song not yet played apart from one played
        // for 0 points.
        Assert.Equal((1, -1), (AchievementData.GetInt(AchievementType.ACTIVE_CHALLENGE), Player.GetSongBestScore(others[1])));
        Assert.Contains("LoadChallenge 1", game.Logged);
        // Set back by hand so that a second opening would be seen. Unlocking a song already owned
        // must leave it at 0.
        AchievementData.SetInt(AchievementType.ACTIVE_CHALLENGE, 0);
        Player.UnlockLevel(others[1]);
        Assert.Equal(0, AchievementData.GetInt(AchievementType.ACTIVE_CHALLENGE));
    }

    /// <summary>
    /// Today is 31 March. A last check yesterday opens one more gift, 2 to 3; one today, or
    /// tomorrow after the clock was set back, changes nothing. Two days ago means a missed day, and
    /// the ladder starts over at -1 and 0, as it does the day after gift 4 was received.
    /// </summary>
    [Theory]
    [InlineData("2026-03-30", 2, 2, 3)]
    [InlineData("2026-03-31", 2, 2, 2)]
    [InlineData("2026-04-01", 2, 2, 2)]
    [InlineData("2026-03-30", 4, -1, 0)]
    [InlineData("2026-03-29", 2, -1, 0)]
    public void TheGiftLadderAdvancesOnlyOnALaterDay(string lastCheck, int received, int receivedAfter, int unlockedAfter)
    {
        game.Machine.Now = new DateTime(2026, 3, 31, 9, 0, 0);
        game.WithSave(player =>
        {
            player.SetIntValue(SaveKey.DailyGiftReceived, received);
            player.SetIntValue(SaveKey.DailyGiftUnlocked, 2);
            // Written as text and not as a number, in the form the save uses for this time.
            player.SetStringValue(SaveKey.CheckDailyGiftTime, $"{PlayerData.DTimeToUTime(DateTime.Parse(lastCheck))}");
        }).Loaded();
        Assert.Equal((receivedAfter, unlockedAfter), (Player.DailyGiftReceived, Player.DailyGiftUnlocked));
    }

    [Fact]
    public void CountersUnlockAchievementsOnceAndNoticesWaitUntilTheyAreAllowed()
    {
        game.AtHome();
        // Two made-up achievements replace the catalogue, reached at 10 and 20 plays. Ids from 900
        // up keep them apart from those that reaching home may have unlocked.
        GSetting.ListAchievement =
            [new(["900", "Ten", "PLAY_COUNT", "10", "GOLD", "5"]), new(["901", "Twenty", "PLAY_COUNT", "20", "GOLD", "5"])];
        AchievementData.Instance.SetCanShow(false);
        AchievementData.SetInt(AchievementType.PLAY_COUNT, 10);
        // Already past 10 and still short of 20, so this second change must neither list 900 twice
        // nor unlock 901.
        AchievementData.SetInt(AchievementType.PLAY_COUNT, 11);
        game.Wait(5);
        Assert.Equal([900], Player.UnlockedAchievement.Where(id => id >= 900));
        Assert.False(AchievementData.Instance.isShowing);

        // The notice held back during the five seconds was not lost: allowing notices brings it up
        // within the next frames.
        AchievementData.Instance.SetCanShow(true);
        game.Frames();
        Assert.True(AchievementData.Instance.isShowing);
    }

    [Fact]
    public void ABackupListsEveryCounterAndOneThatIsNotSoundStoresNothing()
    {
        game.Loaded();
        List<(string?, string?)> backup =
        [
            .. JsonNode.Parse(AchievementData.Instance.ToJson())!.AsArray()
                .Select(counter => ((string?)counter!["type"], (string?)counter["value"])),
        ];
        List<string?> names = [.. backup.Select(counter => counter.Item1)];
        // Compares sorted names, so a counter that is missing or listed twice fails, while the
        // order in the backup is left open. The line below fixes one pair: SONG_END directly after
        // SONG_START.
        Assert.Equal(Enum.GetNames<AchievementType>().Order(), names.Order());
        Assert.Equal(names.IndexOf("SONG_START") + 1, names.IndexOf("SONG_END"));
        Assert.Contains(("LOGIN_DAY", "1"), backup);

        AchievementData.SetInt(AchievementType.REVIVE, 2);
        // REVIVE is read before the unknown name makes the call throw. The 7 is then in memory,
        // but the stored value is still 2, because storing comes after the whole backup has been
        // read.
        Assert.ThrowsAny<Exception>(() =>
            AchievementData.Instance.FromJson("""[{"type":"REVIVE","value":"7"},{"type":"NO_SUCH","value":"1"}]"""));
        Assert.Equal((7, 2), (AchievementData.GetInt(AchievementType.REVIVE), Prefs.GetInt("achi-REVIVE")));
        // A sound backup is stored, and the 7 left in memory by the failed one goes with it,
        // though this backup does not mention REVIVE.
        AchievementData.Instance.FromJson("""[{"type":"SHARE_SONG","value":"3"}]""");
        Assert.Equal((7, 3), (Prefs.GetInt("achi-REVIVE"), Prefs.GetInt("achi-SHARE_SONG")));
    }

    [Theory]
    [InlineData(AchievementType.SONG_START)]
    [InlineData(AchievementType.SONG_END)]
    public void SongsAreCountedEvenWithTheSelectionOutsideTheCatalogue(AchievementType counter)
    {
        game.Loaded();
        // One past the last valid index, so counting a song's start or end must not look up the
        // selected song without checking the range.
        GSetting.SelectedId = GSetting.ListSong.Count;
        AchievementData.SetInt(counter, 4);
        Assert.Equal(4, Prefs.GetInt($"achi-{counter}"));
    }
}
