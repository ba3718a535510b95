namespace Tonelane.Services;

/// <summary>The service that the player signs in to.</summary>
public interface ISocialNetwork
{
    /// <summary>Null before the service has started and while nobody is signed in.</summary>
    SocialAccount? Account { get; }

    void Initialize(string locale, Action onComplete);

    /// <summary>Posts a form that holds one file.</summary>
    void Post(string path, string field, string fileName, byte[] bytes, Action onDone);
}

/// <summary>A signed-in player and their friends.</summary>
public sealed class SocialAccount
{
    public required UserEntry user;
    public List<UserEntry> friends = [];
}

/// <summary>The local social network: whoever "profile.json" in the data folder describes is signed in.</summary>
public sealed class ProfileFile : ISocialNetwork
{
    public const string FileName = "profile.json";

    public SocialAccount? Account { get; private set; }

    public void Initialize(string locale, Action onComplete)
    {
        string file = Path.Combine(DataFolder, FileName);
        if (File.Exists(file) && (Account = Guard.Try(() => Read(file), fallback: null)) is null)
            Log.Error($"{FileName} cannot be read; nobody is signed in");
        onComplete();
    }

    public void Post(string path, string field, string fileName, byte[] bytes, Action onDone)
    {
        Log.Info($"Social post to {path}: {field}={fileName} ({bytes.Length} bytes)");
        onDone();
    }

    private static SocialAccount Read(string file)
    {
        SocialAccount account = PlainJson.Read<SocialAccount>(File.ReadAllText(file));
        return account.friends.Exists(friend => friend is null) ? throw new InvalidDataException("A friend is null.") : account;
    }
}
