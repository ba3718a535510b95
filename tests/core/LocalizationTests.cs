/*
 * Checks how a CSV table becomes the text of bound labels. GetDictionary builds the dictionary for
 * one language and then runs the OnLanguageChange handlers, through which a LocalizedText created
 * earlier gets its new text. The manager has to be added before the label, and a label shows its
 * bare key until a table is built.
 */
namespace Tonelane.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// Holds a quoted cell with a comma and doubled quotes, a written \n that becomes a line break,
    /// a row without a Spanish cell and a repeated key. A missing language falls back to English, a
    /// missing cell gives empty text, and an unknown key such as DISK_FULL is shown with spaces.
    /// </summary>
    private const string Table =
        "Key,English,Spanish\r\nPLAY,Play,Jugar\r\nSAY,\"One, \"\"two\"\"\",Uno\\nDos\r\nSHORT,Only\r\nPLAY,Play,Jugar\r\n";

    [Theory]
    [InlineData("Spanish", "PLAY", "Jugar")]
    [InlineData("German", "PLAY", "Play")]
    [InlineData("English", "SAY", "One, \"two\"")]
    [InlineData("Spanish", "SAY", "Uno\nDos")]
    [InlineData("Spanish", "SHORT", "")]
    [InlineData("Spanish", "DISK_FULL", "DISK FULL")]
    public void ABoundLabelFollowsTheTable(string language, string key, string expected)
    {
        using var engine = TestEngine.Started();
        LocalizationManager manager = Scenes.Add(new LocalizationManager());
        LocalizedText label = Scenes.Add(new LocalizedText("Label", key));
        Assert.Equal(key, label.Text);
        manager.GetDictionary(Table, language);
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void HandlersRunInTheOrderTheyWereAddedAfterEveryBuildUntilTheyAreTakenOff()
    {
        using var engine = TestEngine.Started();
        LocalizationManager manager = Scenes.Add(new LocalizationManager());
        List<string> calls = [];
        manager.OnLanguageChange.Add(() => calls.Add("first"));
        LocalizedText label = Scenes.Add(new LocalizedText("Label", "PLAY"));
        manager.OnLanguageChange.Add(() => calls.Add(label.Text));

        manager.GetDictionary(Table, "Spanish");
        // Destroying the label must take off its own handler alone. The second handler still reads
        // the label and finds Jugar, which shows that the English build no longer reached it.
        label.Destroy();
        manager.GetDictionary(Table, "English");

        Assert.Equal(["first", "Jugar", "first", "Jugar"], calls);
    }
}
