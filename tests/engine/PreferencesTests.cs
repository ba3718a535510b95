/*
 * Checks that saved preferences survive restarts, failed writes and damaged files. The tests
 * change values through the running game or plant a file while it is stopped, then read the result
 * through a restarted runtime, a second reader or the raw file. A file must be planted after
 * quitting and before starting again, so that the old runtime cannot write over it and the new one
 * loads it. Damaged files are expected to leave an untouched copy beside the recovered one.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tonelane.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.Started();

    private string FilePath => Path.Combine(engine.Folder, "prefs.json");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ValuesKeepTheirKindsAcrossARestart()
    {
        Prefs.SetInt("whole", 3);
        Prefs.SetFloat("float", 3);
        Prefs.SetFloat("huge", 1e20f);
        Prefs.SetString("text", "3 \"歌\"");
        engine.StartRuntime();
        Assert.Equal((3, 3f, 1e20f), (Prefs.GetInt("whole"), Prefs.GetFloat("float"), Prefs.GetFloat("huge")));
        Assert.Equal("3 \"歌\"", Prefs.GetString("text"));
        // A number is not converted between kinds: asking for the wrong one gives the default.
        Assert.Equal(
            (-1, -1f, "none"), (Prefs.GetInt("float", -1), Prefs.GetFloat("whole", -1), Prefs.GetString("whole", "none")));
        // The decimal point is what marks a whole-valued float as a float in the file.
        Assert.Contains("\"float\": 3.0", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AChangeReachesTheDiskSoonWithoutAnExit()
    {
        Prefs.SetInt("gold", 7);
        engine.Wait(0.5f);
        // A separate reader loads the file itself, so a value that is still only in memory would
        // not pass.
        Assert.Equal(7, new Preferences(FilePath).GetInt("gold"));
    }

    [Fact]
    public void APauseWritesWhatIsStillWaiting()
    {
        Prefs.SetInt("gold", 7);
        // No time passes between the change and the check, so the pause itself has to write.
        engine.Runtime.IsPaused = true;
        Assert.Equal(7, new Preferences(FilePath).GetInt("gold"));
    }

    [Fact]
    public void AFailedWriteIsTriedAgainWithoutAFurtherChange()
    {
        // A folder with the name of the temporary file makes the write fail. Once it is gone, only
        // waiting follows, so the retry must come by itself.
        DirectoryInfo obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        Prefs.SetInt("gold", 7);
        engine.Wait(1);
        Assert.False(File.Exists(FilePath));
        obstacle.Delete();
        engine.Wait(6);
        Assert.Equal(7, new Preferences(FilePath).GetInt("gold"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 7")]
    [InlineData("[1]")]
    [InlineData("{\"gold\": NaN}")]
    public void AFileThatCannotBeParsedIsKeptAside(string damaged)
    {
        // Runs twice with the same damage, so that the second copy must take a new name instead of
        // replacing the first.
        for (int time = 0; time < 2; time++)
        {
            engine.Quit();
            File.WriteAllText(FilePath, damaged);
            engine.StartRuntime();
            Prefs.SetInt("gold", 1);
        }
        Assert.Equal([damaged, damaged], Directory.GetFiles(engine.Folder, "prefs.unreadable*").Select(File.ReadAllText));
    }

    // Written as Latin-1, so that "ÿ" stands for a byte that is no UTF-8.
    [Theory]
    [InlineData("{\"a\": 1, \"b\": NaN, \"c\": \"x\"}", "{\"a\": 1, \"c\": \"x\"}")]
    [InlineData("{\"a\": 1.5,\n \"b\": Infinity\n}", "{\"a\": 1.5}")]
    [InlineData("{\"a\": 1, \"b\": \"cut sh", "{\"a\": 1}")]
    [InlineData("{\"a\": 1, \"b\": 43", "{\"a\": 1}")]
    [InlineData("{\"a\": 1, \"b\": 43\n", "{\"a\": 1, \"b\": 43}")]
    [InlineData("{\"a\": [1, 2}, \"c\": 2}", "{\"c\": 2}")]
    [InlineData("{\"a\": 1 \"c\": 2,}", "{\"a\": 1, \"c\": 2}")]
    [InlineData("{\"a\": \"x\u0001y\", \"c\": true, \"d\": 3}", "{\"c\": true, \"d\": 3}")]
    [InlineData("{\"a\": \"xÿ\", \"ÿ\": 2, \"c\": \"1|2\"}", "{\"c\": \"1|2\"}")]
    [InlineData("x{\"a\": 1, \"b\": \"\\\"q\\\": 3\"}}", "{\"a\": 1, \"b\": \"\\\"q\\\": 3\"}")]
    [InlineData("{\"a\": 1,, #\"c\": {\"d\": [2]}, \"a\": 4\n", "{\"a\": 4, \"c\": {\"d\": [2]}}")]
    public void AFileDamagedInPlacesKeepsEveryEntryThatReadsAndACopyAsFound(string damaged, string recovered)
    {
        // What is kept depends on whether an entry surely ended. A 43 at the very end of the file
        // is dropped, since further digits may be lost, but a line break after it proves it whole.
        // Missing or doubled commas are passed over, and of two entries with one key the later
        // wins.
        engine.Quit();
        File.WriteAllBytes(FilePath, Encoding.Latin1.GetBytes(damaged));
        engine.StartRuntime();
        string kept = Assert.Single(Directory.GetFiles(engine.Folder, "prefs.unreadable*"));
        // The copy is compared byte by byte, because decoding it would hide bytes that are not
        // valid UTF-8.
        Assert.Equal(Encoding.Latin1.GetBytes(damaged), File.ReadAllBytes(kept));

        // The entries that read are written back at once, so the damage is not found again.
        engine.Wait(0.5f);
        string written = File.ReadAllText(FilePath);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(recovered), JsonNode.Parse(written)), written);
        engine.StartRuntime();
        // Still a single copy after another start, so the repaired file is read as sound.
        Assert.Single(Directory.GetFiles(engine.Folder, "prefs.unreadable*"));
    }

    // Written as Latin-1, so that "ÿ" and "é" stand for bytes that are no UTF-8; "~" stands for the damage mark.
    [Theory]
    [InlineData("{\"a\": \"1|3ÿ|5\", \"b\": 2}", "1|3~|5")]
    [InlineData("{\"a\": \"x,1\ty|Caf\u00e9\" ,\n \"b\": 2}", "x,1~y|Caf~")]
    [InlineData("{\"a\": \"\\u0041\\q\\\"\u0001\"}", "A~\"~")]
    [InlineData("{\"b\": 2, \"a\": \"1|2\n|3", "1|2~|3~")]
    [InlineData("{\"a\": \"x\u0001, \"b\": 2}", null)]
    public void ATextDamagedInsideReadsAsFarAsItGoes(string damaged, string? read)
    {
        engine.Quit();
        File.WriteAllBytes(FilePath, Encoding.Latin1.GetBytes(damaged));
        engine.StartRuntime();
        // A plain read of a damaged text gives the default, and only the damage-aware read returns
        // the text with its marks. In the fourth case the raw line break and the missing end each
        // give a mark, so "1|2", break, "|3" reads as "1|2~|3~".
        Assert.Equal(
            (read?.Replace('~', Preferences.DamageMark), "-", damaged.Contains("\"b\"") ? 2 : 0),
            (Prefs.GetDamagedString("a"), Prefs.GetString("a", "-"), Prefs.GetInt("b")));
        // A damaged text that can be read must count as another kind than a string. Where nothing
        // could be read, the answer has only to agree with whether the key is there.
        Assert.Equal(read is not null || Prefs.Has("a"), Prefs.HasOtherKind<string>("a"));
    }

    [Theory]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    [InlineData("utf-32")]
    [InlineData("utf-32BE")]
    public void AFileWrittenAgainInAnotherUnicodeEncodingReadsWhole(string encoding)
    {
        engine.Quit();
        // Writing with these encodings puts a byte order mark first, from which the encoding can
        // be told.
        File.WriteAllText(FilePath, "{\"gold\": 7, \"name\": \"歌 é\"}", Encoding.GetEncoding(encoding));
        engine.StartRuntime();
        Assert.Equal((7, "歌 é", null), (Prefs.GetInt("gold"), Prefs.GetString("name"), Prefs.DamagedCopy));
    }

    [Fact]
    public void ValuesOfOtherShapesStayAsTheyAreAndReadAsTheirDefaults()
    {
        const string Odd = """
            { "flag": true, "none": null, "list": [1, {"a": [null]}], "nested": {"x": 1.50}, "big": 99999999999,
              "beyond": 1e400, "tiny": -2147483649, "text": "777" }
            """;
        engine.Quit();
        File.WriteAllText(FilePath, Odd);
        engine.StartRuntime();
        // An unrelated change forces the whole file to be written again, which is when the odd
        // values could get lost.
        Prefs.SetInt("gold", 7);
        Prefs.Flush();

        Assert.Empty(Directory.GetFiles(engine.Folder, "prefs.unreadable*"));
        var written = JsonNode.Parse(File.ReadAllText(FilePath))!.AsObject();
        foreach ((string key, JsonNode? value) in JsonNode.Parse(Odd)!.AsObject())
        {
            // The key is checked separately, since a JSON null and a missing key both come back as
            // null here.
            Assert.True(
                written.ContainsKey(key) && JsonNode.DeepEquals(value, written[key]),
                $"{key} was written back as {written[key]?.ToJsonString()}");
        }
        // Compares the raw digits, so a detour through a float, which would lose the last zero of
        // 1.50, is noticed.
        Assert.Equal(("99999999999", "1.50"), (written["big"]!.ToJsonString(), written["nested"]!["x"]!.ToJsonString()));
        foreach (string key in (string[])["flag", "none", "list", "nested", "big", "beyond", "tiny"])
        {
            Assert.Equal((-1, -1f, "-"), (Prefs.GetInt(key, -1), Prefs.GetFloat(key, -1), Prefs.GetString(key, "-")));
            Assert.True(Prefs.HasOtherKind<int>(key) && Prefs.HasOtherKind<float>(key) && Prefs.HasOtherKind<string>(key), key);
        }
        // The text "777" is not taken for a number, and an absent key has no kind at all.
        Assert.Equal(
            (true, false, false), (Prefs.HasOtherKind<int>("text"), Prefs.HasOtherKind<string>("text"), Prefs.HasOtherKind<int>("absent")));
    }

    [Fact]
    public void AWriteThatFailsLeavesEveryOldFileAsItWas()
    {
        string good = Path.Combine(engine.Folder, "good");
        File.WriteAllText(good, "old");
        // The second target lies in a folder that does not exist, so the first file must keep its
        // old content although its own write could succeed.
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAll((good, [1]), (Path.Combine(engine.Folder, "no", "folder"), [2])));
        Assert.Equal("old", File.ReadAllText(good));
        Assert.Empty(Directory.GetFiles(engine.Folder, "*.tmp"));
    }
}
