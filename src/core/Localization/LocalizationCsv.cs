using System.Text.RegularExpressions;

namespace Tonelane.Core;

/// <summary>The translation file as a grid. Cells may be quoted, but a row never spans lines.</summary>
public static partial class LocalizationCsv
{
    public static List<string[]> Split(string csvText) =>
    [
        .. csvText.Split('\n').Select(line =>
            Cell().Matches(line.TrimEnd('\r')).Select(match => match.Groups["x"].Value.Replace("\"\"", "\"")).ToArray()),
    ];

    /// <summary>True for a table that has an English column and at least one translated row.</summary>
    public static bool IsUsable(string csvText) =>
        Split(csvText) is [var header, .. var rows]
        && header.Length > 1
        && header.Any(cell => cell.Trim() == LocalizationManager.defaultLanguage)
        && rows.Any(row => row.Length > 1);

    [GeneratedRegex("""(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""", RegexOptions.ExplicitCapture)]
    private static partial Regex Cell();
}
