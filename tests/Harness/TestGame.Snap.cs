using Tonelane.Desktop;

namespace Tonelane.Tests;

public sealed partial class TestGame
{
    /// <summary>The languages in which the screens with the most text are looked at, besides English.</summary>
    public static readonly Language[] HardLanguages =
        [Language.German, Language.Russian, Language.Japanese, Language.Korean, Language.ChineseSimplified];

    private static readonly string? TourFolder = Environment.GetEnvironmentVariable("TONELANE_TOUR");

    private Window? window;

    /// <summary>
    /// Fails when a text on the screen is cut off, untranslated or beyond the fonts. Under <c>scripts/tour</c> it first
    /// saves the screen, drawn by the real renderer.
    /// </summary>
    public void Snap(string name)
    {
        if (TourFolder is not null)
        {
            window ??= new Window(height: 960);
            File.WriteAllBytes(Path.Combine(TourFolder, name + ".png"), window.Capture(Runtime.Canvas, scale: 1)!);
        }
        Label[] labels = [.. Runtime.Canvas.OnScreen().OfType<Label>().Where(label => label.Text.Length > 0)];
        string[] flaws =
        [
            .. labels.Where(label => label.Layout.Overflows).Select(label => $"{label} cuts off \"{label.Text}\""),
            .. labels.Where(label => label.Text.Any(c => c != '\n' && !Resources.Font.Covers(c)))
                .Select(label => $"no font covers \"{label.Text}\""),
            .. LocalizationManager.instance.MissingKeys.Select(key => $"{key} has no translation"),
        ];
        Assert.True(flaws.Length == 0, $"{name}: {string.Join("; ", flaws)}");
    }

    /// <summary>Snaps the screen in each of the hard languages. Only texts that follow a change of language show it.</summary>
    public void SnapTranslated(string name)
    {
        Snap(name);
        foreach (Language language in HardLanguages)
        {
            Speak(language);
            Snap($"{name}-{language}");
        }
        Speak(Language.English);
    }

    /// <summary>For a window that puts its texts together as it opens.</summary>
    public void SnapReopened(string name, Action open)
    {
        foreach (Language language in HardLanguages.Append(Language.English))
        {
            Speak(language);
            open();
            Wait(1);
            Snap($"{name}-{language}");
        }
    }

    public override void Dispose()
    {
        window?.Dispose();
        base.Dispose();
    }
}
