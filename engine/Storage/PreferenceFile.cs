using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tonelane.Engine;

/// <summary>
/// The preferences as one flat JSON object, in which a float always has a point and an integer never. A value of any
/// other shape, such as a switch, a list or a whole number beyond an integer's range, is kept as it was written.
/// </summary>
internal static partial class PreferenceFile
{
    /// <summary>
    /// The entries. A file that is not a whole JSON object gives those that still read, and is told damaged; one in which
    /// nothing reads gives null.
    /// </summary>
    public static Dictionary<string, object>? Parse(byte[] file, out bool isDamaged)
    {
        isDamaged = false;
        file = AsUtf8(file);
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(file));
            var values = new Dictionary<string, object>();
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                values[entry.Name] = Read(entry.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            isDamaged = true;
            return Recover(file) is { Count: > 0 } recovered ? recovered : null;
        }
    }

    public static byte[] Format(Dictionary<string, object> values)
    {
        var file = new MemoryStream();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(file, options))
        {
            writer.WriteStartObject();
            foreach ((string key, object value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is DamagedText)
                    continue;
                writer.WritePropertyName(key);
                if (value is string text)
                    writer.WriteStringValue(text);
                else if (value is int whole)
                    writer.WriteNumberValue(whole);
                else if (value is Verbatim verbatim)
                    writer.WriteRawValue(verbatim.Json);
                else
                    writer.WriteRawValue(WithPoint((float)value));
            }
            writer.WriteEndObject();
        }
        return file.ToArray();
    }

    // An editor may have written the file again in UTF-16 or UTF-32, with the byte-order mark that tells which. What does
    // not decode there becomes a raw control character, which the reading then takes for damage in that place.
    private static byte[] AsUtf8(byte[] file)
    {
        Encoding? encoding = file switch
        {
            [0xFF, 0xFE, 0, 0, ..] => new UTF32Encoding(bigEndian: false, byteOrderMark: true),
            [0, 0, 0xFE, 0xFF, ..] => new UTF32Encoding(bigEndian: true, byteOrderMark: true),
            [0xFF, 0xFE, ..] => new UnicodeEncoding(bigEndian: false, byteOrderMark: true),
            [0xFE, 0xFF, ..] => new UnicodeEncoding(bigEndian: true, byteOrderMark: true),
            _ => null,
        };
        if (encoding is null)
            return file;
        encoding = (Encoding)encoding.Clone();
        encoding.DecoderFallback = new DecoderReplacementFallback("\u0001");
        int mark = encoding.GetPreamble().Length;
        return Encoding.UTF8.GetBytes(encoding.GetString(file, mark, file.Length - mark));
    }

    private static object Read(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
            return value.GetString()!;
        if (value.ValueKind != JsonValueKind.Number)
            return new Verbatim(value.GetRawText());
        string written = value.GetRawText();
        if (written.AsSpan().IndexOfAny('.', 'e', 'E') < 0)
            return value.TryGetInt32(out int whole) ? whole : new Verbatim(written);
        return value.TryGetSingle(out float number) && float.IsFinite(number) ? number : new Verbatim(written);
    }

    private static string WithPoint(float value)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') ? text : text.Contains('E') ? text.Replace("E", ".0E") : text + ".0";
    }

    /// <summary>A value of no kind that the preferences read, in the JSON it was written in.</summary>
    private sealed record Verbatim(string Json);
}
