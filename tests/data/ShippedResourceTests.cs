/*
 * Gathers the text keys and resource paths that the game needs and subtracts those that exist, so
 * a failure lists the missing names. Generated regexes find literal names in the source text, and
 * small helpers expand catalogue ids into paths. The catalogues in GSetting are read after Loaded,
 * which fills them. Every regex must capture its result in a group called name, since Named
 * returns only that. Further tests check the translation table, the font and the names of shop
 * items.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tonelane.Tests;

/// <summary>
/// Whatever the game asks for must ship. Names written in the code are read from the source here; names put together at
/// run time are listed from the catalogues, and every test that plays also fails on a missing resource.
/// </summary>
public sealed partial class ShippedResourceTests : IDisposable
{
    /// <summary>Texts in the code that are spelt like translation keys and are none.</summary>
    private static readonly string[] NotKeys = ["GDPR", "GOLD", "LIVE", "OKIE", "SET", "THREE"];

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryResourceAndTextKeyThatTheGameAsksForExists(int diamonds)
    {
        game.Diamonds(diamonds).Loaded();
        // Joined into one text, so a pattern can also match a call that is broken over two lines.
        string source = string.Concat(Directory.GetFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        // Notice ids double as text keys, except the first enum member, which is skipped. A song
        // may have an empty difficulty or label, so those are filtered out.
        string[] keys =
        [
            .. Named(KeyInCode(), source).Except(NotKeys),
            .. Enum.GetNames<NoticeMessageId>().Skip(1),
            .. GSetting.ListAchievement.Select(achievement => achievement.TextKey),
            .. GSetting.ListSong.SelectMany(song => (string[])[song.Difficulty, song.Label]).Where(key => key.Length > 0),
        ];
        // Range takes a count, hence the + 1 to include MaxThemeId itself. For balls and roads,
        // Earn holds the id of the item that is sold.
        string[] resources =
        [
            .. Named(SpriteInCode(), source).Select(name => "Textures/UI/" + name),
            .. Named(EffectInCode(), source).Select(name => "Textures/Effects/" + name),
            .. Named(BackgroundInCode(), source).Select(name => "Textures/Backgrounds/" + name),
            .. GSetting.ListSong.Select(song => "Songs/" + Path.GetFileNameWithoutExtension(song.Path)),
            .. Enumerable.Range(0, GSetting.MaxThemeId + 1).SelectMany(ThemePictures),
            .. GSetting.ListShopItem.Where(item => item.ShopType == ShopType.BALL).SelectMany(item => BallPictures((int)item.Earn)),
            .. GSetting.ListShopItem.Where(item => item.ShopType == ShopType.ROAD).SelectMany(item => RoadPictures((int)item.Earn)),
        ];

        Assert.Empty(keys.Except(Table().Select(row => row[0])));
        Assert.Empty(resources.Where(name => !Resources.Has(name)).ToHashSet());
        // No assertion is needed here: the test game itself fails on a missing sound.
        foreach (SoundKey sound in Enum.GetValues<SoundKey>())
        {
            SoundManager.instance.Play(sound);
            game.Frames(2);
        }
    }

    [Fact]
    public void EveryTextIsTranslatedIntoEveryOfferedLanguageAndTheFontsCoverIt()
    {
        game.Loaded();
        List<string[]> table = Table();
        // The first header cell heads the key column, so it is skipped; sorting both sides leaves
        // the column order free.
        Assert.Equal(ChooseLanguage.GetAvailable().Select(language => $"{language}").Order(), table[0].Skip(1).Order());
        Assert.Distinct(table.Select(row => row[0]));
        Assert.All(table, row =>
        {
            Assert.Equal(table[0].Length, row.Count(cell => cell.Trim().Length > 0));
            // Sorting lets a translation reorder its placeholders: "{1} of {0}" and "{0}: {1}"
            // both give "{0}{1}". A language that lacks one gives a second value, and Single
            // fails.
            Assert.Single(row.Skip(1).Select(cell => string.Concat(Named(Placeholder(), cell).Order())).Distinct());
        });

        IEnumerable<string> shown = table.SelectMany(row => row)
            .Concat(Enum.GetValues<Language>().Select(language => UISupport.GetLanguage(language)))
            .Concat(GSetting.ListSong.Select(song => song.Name))
            .Append("∞…");
        // Comparing with an empty string makes the failure message show the uncovered characters.
        // The check goes by UTF-16 unit, so a character outside the basic plane would be tested as
        // two halves.
        Assert.Equal("", string.Concat(shown.SelectMany(text => text).Distinct().Where(c => !Resources.Font.Covers(c))));
    }

    [Fact]
    public void BallsAndRoadsHaveTranslatedNamesAndAnUnknownOneKeepsItsOwn()
    {
        // Russian is used because a Latin name left untranslated cannot match the Cyrillic pattern
        // below.
        game.Loaded().Speak(Language.Russian);
        Assert.All(
            GSetting.ListShopItem.Where(item => item.ShopType is ShopType.BALL or ShopType.ROAD),
            item => Assert.Matches(@"^\p{IsCyrillic}+$", NameOf(item)));
        Assert.Equal("Deep_Sea", NameOf(new ShopItem { Name = "Deep_Sea" }));

        static string NameOf(ShopItem item)
        {
            var label = new LocalizedText("Name", "");
            item.ShowName(label);
            return label.Text;
        }
    }

    /// <summary>
    /// Trailing newlines are cut so that they cannot add a blank row, which the checks on each row
    /// would reject.
    /// </summary>
    private static List<string[]> Table() => LocalizationCsv.Split(BuiltInText.Read("Localization").TrimEnd('\n'));

    /// <summary>
    /// The compiler fills in the path of this file, so call it without an argument. The path serves
    /// as a directory, so the first ".." only removes the file name and the other two climb out of
    /// data and tests.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../src", thisFile);

    private static IEnumerable<string> Named(Regex pattern, string text) =>
        pattern.Matches(text).Select(match => match.Groups["name"].Value);

    private static IEnumerable<string> ThemePictures(int id) =>
    [
        $"Textures/UI/song_{id}",
        $"Textures/Theme/theme_{id}",
        .. ((string[])["front", "back", "left", "right", "up", "down"]).Select(face => $"Textures/SkyBox/{id}_{face}"),
    ];

    /// <summary>
    /// Textures count from 0 and shop ids from 1: id 3 needs ball_2_0 to ball_2_3 in three variants
    /// each, but ball_3 for the shop picture, 13 paths in all.
    /// </summary>
    private static IEnumerable<string> BallPictures(int id) => Enumerable.Range(0, 4)
        .Select(color => $"ball_{id - 1}_{color}")
        .SelectMany(name => (string[])[$"Textures/Ball/{name}", $"Textures/BallSprite/{name}_f", $"Textures/BallSprite/{name}_l"])
        .Append($"Textures/UI/ball_{id}");

    /// <summary>
    /// Unlike the balls, roads use the lowered number for the shop pictures too.
    /// </summary>
    private static string[] RoadPictures(int id) =>
        [$"Textures/Road/Road_{id - 1}", $"Textures/UI/road_{id - 1}", $"Textures/UI/road_buy_{id - 1}"];

    /// <summary>
    /// The first branch takes any quoted capitals of three or more characters, so a new text of
    /// that shape that is no key belongs in NotKeys. The second takes names of any case, but only
    /// as a whole argument, ended by a comma or bracket.
    /// </summary>
    [GeneratedRegex("""
        "(?<name>[A-Z][A-Z0-9_]+[A-Z0-9])" |
        (LocalizationManager\.(GetString|Format)\( | ChangeKey\( | Widgets\.(Text|Button)\("\w+",\s*) "(?<name>\w+)"[,)]
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyInCode();

    /// <summary>
    /// The last character must be a lower-case letter or digit, so a prefix such as "star_",
    /// completed at run time, is not taken for a full name.
    /// </summary>
    [GeneratedRegex("""
        "(?<name>(glyph|art|star|achi|medal|label|btn_bg|btn_home|line|toggle)_\w*[a-z0-9])" |
        (GetSprite\( | Widgets\.Icon\("\w+",\s*) "(?<name>\w+)"[,)]
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex SpriteInCode();

    [GeneratedRegex("""Looks\.Picture\("(?<name>\w+)"\)""")]
    private static partial Regex EffectInCode();

    [GeneratedRegex("""Widgets\.(Background|Page)\(\s*"\w*",\s*"(?<name>\w+)"[,)]""")]
    private static partial Regex BackgroundInCode();

    /// <summary>
    /// Matches only a bare single digit in braces; a placeholder with a format, such as {0:N0},
    /// would go unnoticed.
    /// </summary>
    [GeneratedRegex(@"(?<name>\{\d\})")]
    private static partial Regex Placeholder();
}
