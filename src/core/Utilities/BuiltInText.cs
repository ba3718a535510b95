namespace Tonelane.Core;

/// <summary>The texts that ship with the game.</summary>
public static class BuiltInText
{
    private const string Folder = "Texts/";

    public static string Read(string name) =>
        Resources.Text(Folder + name) ?? throw new FileNotFoundException($"The built-in text '{name}' is missing.");

    /// <summary>What to throw for a text that ships in a form that cannot be read.</summary>
    public static DamagedResourceException Damaged(string name, Exception reason) => Resources.Damaged(Folder + name, reason);
}
