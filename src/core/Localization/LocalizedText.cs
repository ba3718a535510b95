namespace Tonelane.Core;

/// <summary>A label that shows the translation of a key and follows changes of language.</summary>
public sealed class LocalizedText : Label
{
    private readonly Action handler;

    public LocalizedText(string name, string key)
        : base(name)
    {
        handler = LanguageHasChanged;
        ChangeKey(key);
    }

    /// <summary>Empty while the label shows a text of its own.</summary>
    public string key { get; private set; } = "";

    public void ChangeKey(string newKey)
    {
        key = newKey;
        Text = LocalizationManager.GetString(key);
    }

    /// <summary>Shows a text that is not translated, until the next <see cref="ChangeKey"/>.</summary>
    public void ShowLiteral(string text) => (key, Text) = ("", text);

    protected override void OnCreate()
    {
        Sole<LocalizationManager>.Current?.OnLanguageChange.Add(handler);
        LanguageHasChanged();
    }

    protected override void OnDestroy() => Sole<LocalizationManager>.Current?.OnLanguageChange.Remove(handler);

    public void LanguageHasChanged()
    {
        if (key.Length > 0)
            ChangeKey(key);
    }
}
