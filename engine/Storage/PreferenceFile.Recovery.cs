using System.Text.Json;

namespace Tonelane.Engine;

internal static partial class PreferenceFile
{
    private static readonly JsonReaderOptions OneValue = new() { AllowMultipleValues = true };

    /// <summary>
    /// The entries that still read in a flat object damaged in places. A text damaged inside is read as far as it goes.
    /// Where another entry does not read (a bare NaN, a number at the very end, a stray byte outside a text), it is passed
    /// over, and the reading goes on at the next quote that opens a key followed by its colon; what lies between is lost.
    /// Nesting is not followed there, so a key inside a damaged list or object may be taken for one of the file's.
    /// </summary>
    private static Dictionary<string, object> Recover(byte[] file)
    {
        var values = new Dictionary<string, object>();
        int at = 0;
        while ((at = Next(file, at)) < file.Length)
        {
            if (file[at] == '"' && Entry(file, at) is ({ } key, { } value, int end))
            {
                values[key] = value;
                at = end;
            }
            else
            {
                at = file.AsSpan(at + 1).IndexOf((byte)'"') is int quote and >= 0 ? at + 1 + quote : file.Length;
            }
        }
        return values;
    }

    // Skips what may stand between two entries, the object's own braces too.
    private static int Next(byte[] file, int at)
    {
        while (at < file.Length && (IsSpace(file[at]) || file[at] is (byte)',' or (byte)'{' or (byte)'}'))
            at++;
        return at;
    }

    private static bool IsSpace(byte character) => character is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n';

    private static (string? Key, object? Value, int End) Entry(byte[] file, int at)
    {
        int colon;
        string key;
        try
        {
            var reader = new Utf8JsonReader(file.AsSpan(at), OneValue);
            if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                return default;
            key = reader.GetString()!;
            colon = at + (int)reader.BytesConsumed;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return default;
        }
        while (colon < file.Length && IsSpace(file[colon]))
            colon++;
        if (colon == file.Length || file[colon] != ':')
            return default;
        int start = colon + 1;
        try
        {
            var reader = new Utf8JsonReader(file.AsSpan(start), OneValue);
            using var value = JsonDocument.ParseValue(ref reader);
            int end = start + (int)reader.BytesConsumed;
            // A number that the file's end cuts off may have lost digits: 4321 reads as 43.
            if (end == file.Length && value.RootElement.ValueKind == JsonValueKind.Number)
                return default;
            return (key, Read(value.RootElement), end);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            while (start < file.Length && IsSpace(file[start]))
                start++;
            if (start == file.Length || file[start] != '"')
                return default;
            (string? text, int end) = DamagedTextAt(file, start);
            return text is null ? default : (key, new DamagedText(text), end);
        }
    }
}
