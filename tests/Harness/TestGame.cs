using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tonelane.Tests;

/// <summary>The whole game without a window: <c>using var game = new TestGame().Remote(…).AtHome();</c></summary>
public sealed partial class TestGame(int seed = 1) : TestEngine(seed)
{
    private readonly JsonObject settings = [];
    private readonly Dictionary<string, object> overrides = [];

    public ICloudBackend? Backend { get; set; }

    public static PlayerData Player => PlayerData.Instance;

    /// <summary>Lays a value over "settings.json", from the next launch on.</summary>
    public TestGame Setting(string name, object value)
    {
        settings[name] = JsonSerializer.SerializeToNode(value);
        return this;
    }

    /// <summary>Stores a tuning override, an int, a float or a string, before every launch from the next on.</summary>
    public TestGame Remote(RemoteKey key, object value)
    {
        overrides[RemoteCfg.prefix + key] = value;
        return this;
    }

    /// <summary>Quits, and changes the stored preferences while the game is not running.</summary>
    public TestGame EditSave(Action<Preferences> edit)
    {
        StartRuntime();
        edit(Prefs);
        Quit();
        return this;
    }

    /// <summary>Quits what is running and launches on the same folder; no frame has run yet.</summary>
    public TestGame Launch()
    {
        StartRuntime();
        foreach ((string key, object value) in overrides)
        {
            if (value is int whole)
                Prefs.SetInt(key, whole);
            else if (value is float number)
                Prefs.SetFloat(key, number);
            else
                Prefs.SetString(key, (string)value);
        }
        TonelaneGame.Start(BuildSettings.Load(settings.ToJsonString()), Backend);
        return this;
    }

    /// <summary>Launches and stops on the start-up screen once the save and the catalogues have been loaded.</summary>
    public TestGame Loaded()
    {
        Launch();
        Until(() => Logged.Contains("Load Login Day"));
        return this;
    }

    /// <summary>Makes the save of a player who has had the first launch and owns the tutorial song, then edits it.</summary>
    public TestGame WithSave(Action<PlayerData>? edit = null)
    {
        Loaded();
        Player.UnlockLevel(GSetting.FirstSong);
        edit?.Invoke(Player);
        Quit();
        return this;
    }

    /// <summary>Launches, or restarts, as a returning player, and waits until the home screen has settled.</summary>
    /// <param name="quiet">Closes what the home screen opens by itself, such as the daily gift.</param>
    public TestGame AtHome(bool quiet = true)
    {
        Quit();
        string save = Path.Combine(Folder, "prefs.json");
        if (!File.Exists(save) || !File.ReadAllText(save).Contains($"\"{PlayerData.INIT}\""))
            WithSave();
        Launch();
        WaitForHome(quiet);
        return this;
    }

    /// <inheritdoc cref="AtHome" path="/param"/>
    public void WaitForHome(bool quiet = true)
    {
        Until(() => HomeController.Instance is not null);
        Wait(1);
        if (!quiet)
            return;
        foreach (SettingUI window in Scenes.Root.Descendants().OfType<SettingUI>().ToArray())
            window.Close();
        Wait(0.4f);
    }

    /// <summary>Changes the language at once, as the settings do.</summary>
    public void Speak(Language language)
    {
        Player.SetLanguage(language);
        LocalizationManager.instance.GetDictionary(FileDownloader.LoadLanguageData(), "");
        Frames();
    }
}
