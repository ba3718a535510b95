using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tonelane.Core;

/// <summary>The build switches, addresses and keys of "settings.json". Each is described in the README.</summary>
public sealed class BuildSettings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>The address of the server folder that ships beside the program.</summary>
    public static string ShippedServer => "file://" + Path.Combine(AppContext.BaseDirectory, "server");

    public bool IsRelease { get; init; }
    public bool IsTest { get; init; }
    public bool IsGodMode { get; init; }
    public bool IsDisableEndlessMode { get; init; }
    public bool IsActiveFacebook { get; init; }
    public bool IsActiveAds { get; init; }
    public bool IsActiveNoteEvent { get; init; }
    public bool IsActiveLOD { get; init; }
    public bool IsActiveTouchTip { get; init; }
    public bool IsActiveWiggleRemote { get; init; }
    public bool IsActiveCameraRadius { get; init; }
    public bool IsActiveCgRecord { get; init; }
    public bool IsForScreenRecord { get; init; }
    public bool IsShowTimeInRoad { get; init; }
    public bool IsUseContentTool { get; init; }
    public bool IsContentTimerCount { get; init; }
    public int MaxThemeId { get; init; } = 7;
    public string FirstSong { get; init; } = "";

    /// <summary>The song of a new player's first daily challenge.</summary>
    public string FirstChallengeSong { get; init; } = "";

    /// <summary>Left empty, it is the server folder that ships beside the program.</summary>
    public string SongServerBase { get => OrShippedServer(field); init; } = "";

    /// <inheritdoc cref="SongServerBase"/>
    public string LocalizationHostBase { get => OrShippedServer(field); init; } = "";

    public string ContentPassphrase { get; init; } = "";
    public string ContentSalt { get; init; } = "";
    public string ContentServerBase { get; init; } = "";

    /// <summary>Where the content server's files are fetched from; left empty, from the content server itself.</summary>
    public string ContentStoreBase { get; init; } = "";

    public string ContentServerPassword { get; init; } = "";
    public string ContentFolderKey { get; init; } = "";
    public string AdMediationKey { get; init; } = "";
    public string ApplicationId { get; init; } = "";
    public string StorePageAddress { get; init; } = "";
    public string PrivacyPageAddress { get; init; } = "";

    /// <summary>The shipped settings with the members of a JSON object laid over them.</summary>
    /// <exception cref="InvalidDataException">The settings are not sound; the message never holds a value.</exception>
    public static BuildSettings Load(string overlay = "{}")
    {
        try
        {
            JsonObject merged = ParseObject(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")));
            foreach ((string name, JsonNode? value) in ParseObject(overlay))
                merged[name] = value?.DeepClone();
            BuildSettings settings = merged.Deserialize<BuildSettings>(Format)!;
            return settings.ContentSalt.Length == 16 && settings.ContentSalt.All(char.IsAsciiHexDigit)
                ? settings
                : throw new InvalidDataException("contentSalt must be 16 hexadecimal digits");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(exception.Path is ['$', '.', .. string name]
                ? $"{name} is not a setting or has the wrong kind of value"
                : $"line {exception.LineNumber + 1} is not valid JSON");
        }
    }

    private static JsonObject ParseObject(string json) =>
        JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new InvalidDataException("it must hold one JSON object");

    private static string OrShippedServer(string address) => address.Length > 0 ? address.TrimEnd('/') : ShippedServer;
}
