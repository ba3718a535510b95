namespace Tonelane.Core;

/// <summary>A label that shows the translation of a key and follows changes of language.</summary>
public sealed class LocalizedText : Label
{
    public LocalizedText(string name, string key)
        : base(name) => ChangeKey(key);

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
        Sole<LocalizationManager>.Current?.Follow(this);
        LanguageHasChanged();
    }

    protected override void OnDestroy() => Sole<LocalizationManager>.Current?.Unfollow(this);

    internal void LanguageHasChanged()
    {
        if (key.Length > 0)
            ChangeKey(key);
    }
}
