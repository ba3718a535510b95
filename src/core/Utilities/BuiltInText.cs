namespace Tonelane.Core;

/// <summary>The texts that ship with the game.</summary>
public static class BuiltInText
{
    public static string Read(string name) =>
        Resources.Text("Texts/" + name) ?? throw new FileNotFoundException($"The built-in text '{name}' is missing.");
}
