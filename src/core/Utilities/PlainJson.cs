using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tonelane.Core;

/// <summary>JSON for plain records, whose public fields are the members.</summary>
public static class PlainJson
{
    public static JsonSerializerOptions Format { get; } = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException("The text is null.");
}
