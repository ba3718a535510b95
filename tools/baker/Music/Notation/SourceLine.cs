/*
 * Splits a line at spaces and sorts the tokens by whether they contain an equals sign, so words
 * and options may be mixed freely after the keyword. Objects come only from ReadAll, which gives
 * each one its file name and line number. The lookups and conversions report failure through
 * Error, which puts that place before the message.
 */
namespace Tonelane.Baker.Music;

/// <summary>One line of a score or sound source: a keyword, plain words and <c>name=value</c> options.</summary>
public sealed class SourceLine
{
    private readonly string place;

    private SourceLine(string place, string[] tokens)
    {
        this.place = place;
        Keyword = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        // Only the first equals sign divides, so a=b=c gives the option a the value b=c.
        Options = tokens.Where(token => token.Contains('='))
            .Select(token => token.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
    }

    public string Keyword { get; }

    public string[] Words { get; }

    public IReadOnlyDictionary<string, string> Options { get; }

    public string Name => Words.FirstOrDefault() ?? throw Error($"'{Keyword}' needs a word after it");

    public double Value => ToNumber(Name);

    /// <summary>The words, in the groups that bar lines divide them into.</summary>
    public IEnumerable<string[]> Bars => string.Join(' ', Words).Split('|').Select(Tokens);

    /// <summary>Every line of a file but the empty ones and the comments.</summary>
    public static IEnumerable<SourceLine> ReadAll(string file) =>
        from line in File.ReadLines(file).Index()
        let tokens = Tokens(line.Item)
        where tokens.Length > 0 && !tokens[0].StartsWith('#')
        select new SourceLine($"{Path.GetFileName(file)}:{line.Index + 1}", tokens);

    /// <summary>
    /// The fallback stands in for a missing option only; one that is present but not numeric is an
    /// error.
    /// </summary>
    public double Number(string option, double fallback) =>
        Options.TryGetValue(option, out string? text) ? ToNumber(text) : fallback;

    /// <summary>
    /// The cast drops the fraction instead of rounding: 2.9 gives 2.
    /// </summary>
    public int Integer(string option, int fallback) => (int)Number(option, fallback);

    public double ToNumber(string text) =>
        double.TryParse(text, out double value) ? value : throw Error($"'{text}' is no number");

    public T Find<T>(IReadOnlyDictionary<string, T> known, string name) =>
        known.TryGetValue(name, out T? found) ? found : throw Error($"'{name}' is not defined");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression.
    /// </summary>
    public InvalidDataException Error(string message) => new($"{place}: {message}");

    private static string[] Tokens(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
