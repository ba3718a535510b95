namespace Tonelane.Core;

/// <summary>A comma list in the data folder, one header line and a row a line, seeded from a built-in text.</summary>
/// <param name="parse">Makes a row from its cells; throws when they are not sound.</param>
/// <param name="cells">A row's values in the order of the header.</param>
public sealed class CatalogueFile<T>(string fileName, string header, Func<string[], T> parse, Func<T, object?[]> cells)
{
    public string FilePath => Path.Combine(DataFolder, fileName);

    /// <summary>The shipped list, in its version without diamonds while those are switched off.</summary>
    public string DefaultText => BuiltInText.Read(DefaultName);

    private string DefaultName =>
        Path.GetFileNameWithoutExtension(fileName) + (RemoteCfg.GetBool(RemoteKey.ActiveDiamond) ? "" : "_coins");

    /// <summary>The rows of a stored or downloaded list, which an empty line ends. Throws for a bad row.</summary>
    public static List<T> ReadUpToBlankLine(string text, Func<string[], T> parse) =>
        [.. Lines(text).TakeWhile(line => line.Length > 0).Select(line => parse(line.Split(',')))];

    /// <summary>The rows of a built-in text; lines without a comma are passed over. Throws for a bad row.</summary>
    public List<T> Parse(string text) =>
        [.. Lines(text).Where(line => line.Contains(',')).Select(line => parse(line.Split(',')))];

    /// <summary>The rows of the shipped list.</summary>
    /// <exception cref="DamagedResourceException">A row is not sound: the installation is damaged.</exception>
    public List<T> ParseDefault()
    {
        string name = DefaultName;
        string text = BuiltInText.Read(name);
        try
        {
            return Parse(text);
        }
        catch (Exception exception)
        {
            throw BuiltInText.Damaged(name, exception);
        }
    }

    /// <summary>
    /// The stored rows, up to the first empty line. A missing file is written from the built-in text; one that cannot be
    /// read is logged and the built-in text is used in its place. Nothing is written from a built-in text that is not sound.
    /// </summary>
    /// <param name="onDamaged">Called after a failure has been logged.</param>
    /// <exception cref="DamagedResourceException">The built-in text was needed and is not sound.</exception>
    public List<T> Load(Action? onDamaged = null)
    {
        try
        {
            if (File.Exists(FilePath))
                return ReadUpToBlankLine(File.ReadAllText(FilePath), parse);
        }
        catch (Exception exception)
        {
            Log.Error($"{fileName}: {exception.Message}");
            List<T> shipped = ParseDefault();
            onDamaged?.Invoke();
            return shipped;
        }
        List<T> rows = ParseDefault();
        Guard.Try(() => AtomicFile.Write(FilePath, DefaultText));
        return rows;
    }

    /// <summary>Replaces the file. An empty list leaves it alone, and a failure to write is logged.</summary>
    public void Save(IReadOnlyCollection<T> rows)
    {
        if (rows.Count > 0)
            Guard.Try(() => AtomicFile.Write(FilePath, Format(rows)));
    }

    public string Format(IEnumerable<T> rows) =>
        string.Concat(rows.Select(row => string.Join(',', cells(row))).Prepend(header).Select(line => line + "\n"));

    private static IEnumerable<string> Lines(string text) => text.Split('\n').Skip(1).Select(line => line.TrimEnd('\r'));
}
