namespace Tonelane.Engine;

/// <summary>
/// Integers, floats and texts by key, kept in one file. A read of the wrong kind gives the default. Changes reach the
/// disk in the background shortly after they are made, and always those of whole frames together.
/// </summary>
public sealed class Preferences
{
    private const float FlushDelay = 0.25f;
    private const float RetryDelay = 5;

    private readonly string path;
    private readonly Dictionary<string, object> values = [];
    private readonly byte[]? found;
    private Task<bool> writing = Task.FromResult(true);
    private float? flushIn;

    /// <summary>
    /// Reads the file. One damaged in places keeps every entry that still reads, a copy as it was found, and is written
    /// anew soon; one in which nothing reads is set aside whole.
    /// </summary>
    public Preferences(string path)
    {
        this.path = path;
        if (!File.Exists(path))
            return;
        byte[] file = found = File.ReadAllBytes(path);
        Dictionary<string, object>? stored = PreferenceFile.Parse(file, out bool isDamaged);
        if (!isDamaged)
        {
            values = stored!;
            return;
        }
        string aside = AsidePath();
        if (stored is null)
        {
            File.Move(path, aside);
            SetAsideCopy = aside;
            Log.Warning($"The preferences could not be read and were kept as {Path.GetFileName(aside)}");
            return;
        }
        values = stored;
        AtomicFile.Write(aside, file);
        DamagedCopy = aside;
        flushIn = FlushDelay;
        Log.Warning(
            $"The preferences were damaged in places; what reads is kept, and the file as found as {Path.GetFileName(aside)}");
    }

    /// <summary>Stands in a damaged text for each place where the damage was.</summary>
    public const char DamageMark = '\uFFFD';

    /// <summary>The copy of the file as it was found, when it was damaged in places; null when it read whole.</summary>
    public string? DamagedCopy { get; }

    /// <summary>
    /// Where the file was moved when nothing of it read; null when it read, in whole or in places, or was not there.
    /// </summary>
    public string? SetAsideCopy { get; }

    /// <summary>
    /// Whether the latest write that has ended failed. Until one succeeds, every change is kept here and tried again
    /// every few seconds; the one that succeeds writes them all.
    /// </summary>
    public bool IsFailingToWrite { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Whether the key holds a value that is not of this kind, which the getter of this kind passes over.</summary>
    public bool HasOtherKind<T>(string key) => values.TryGetValue(key, out object? value) && value is not T;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// What was read of a text that was found damaged, with <see cref="DamageMark"/> in each place of damage; null for any
    /// other value. The other getters pass such a text over, and it is not written back until it is set anew.
    /// </summary>
    public string? GetDamagedString(string key) =>
        values.GetValueOrDefault(key) is PreferenceFile.DamagedText damaged ? damaged.Text : null;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is not finite is stored as 0, which the file can hold.</summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void Delete(string key)
    {
        if (values.Remove(key))
            flushIn ??= FlushDelay;
    }

    public void DeleteAll()
    {
        values.Clear();
        flushIn ??= FlushDelay;
    }

    /// <summary>Gives the action that puts every entry back as it is now.</summary>
    public Action Checkpoint()
    {
        var kept = new Dictionary<string, object>(values);
        return () =>
        {
            DeleteAll();
            foreach ((string key, object value) in kept)
                values[key] = value;
        };
    }

    /// <summary>Gives the action that sets every entry present now back to its value now, and leaves the others as they are then.</summary>
    public Action Overlay() => Overlay(values.Keys);

    /// <summary>The same for those of these keys that are present now.</summary>
    public Action Overlay(IEnumerable<string> keys)
    {
        Dictionary<string, object> kept = keys.Where(values.ContainsKey).ToDictionary(key => key, key => values[key]);
        return () =>
        {
            foreach ((string key, object value) in kept)
                Set(key, value);
        };
    }

    /// <summary>Has any changes written at the end of this frame.</summary>
    public void Save()
    {
        if (flushIn is not null)
            flushIn = 0;
    }

    /// <summary>Writes the file as it was found, or the present entries when there was none, to a new file beside it and returns its path.</summary>
    public string KeepCopy()
    {
        string aside = AsidePath();
        AtomicFile.Write(aside, found ?? PreferenceFile.Format(values));
        return aside;
    }

    /// <summary>Writes any changes now and waits for the disk.</summary>
    public void Flush()
    {
        if (!writing.Result || flushIn is not null)
            writing = Task.FromResult(Write(values));
        flushIn = null;
        IsFailingToWrite = !writing.Result;
    }

    internal void FlushWhenDue(float elapsed)
    {
        if (writing.IsCompleted)
        {
            IsFailingToWrite = !writing.Result;
            if (IsFailingToWrite)
                flushIn ??= RetryDelay;
        }
        if (flushIn is null || (flushIn -= elapsed) > 0 || !writing.IsCompleted)
            return;
        flushIn = null;
        WriteInBackground(new Dictionary<string, object>(values));
    }

    private void WriteInBackground(Dictionary<string, object> snapshot) => writing = Device.InBackground(() => Write(snapshot));

    private void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        flushIn ??= FlushDelay;
    }

    private bool Write(Dictionary<string, object> snapshot)
    {
        try
        {
            AtomicFile.Write(path, PreferenceFile.Format(snapshot));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
            return false;
        }
    }

    private string AsidePath() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.json"))
        .First(candidate => !File.Exists(candidate));
}
