/*
 * Serves translations at once from disk or from the built-in table, and refreshes the disk copy in
 * the background. LoadLanguageData picks the source and starts either a version check or a plain
 * download. Both lead to _DownloadLanguage, which replaces the file and then records its version.
 */
namespace Tonelane.Songs;

// Keeps the stored translation file up to date by a version number.
public sealed partial class FileDownloader
{
    private const string languageFileName = "Localization";
    private const string LanguageVersionKey = SaveKey.LanguageVersion;

    private static string LanguageFile => $"{DataFolder}/{languageFileName}.csv";

    /// <summary>The stored translations, or the built-in ones. What this starts to download serves the next call.</summary>
    public static string LoadLanguageData()
    {
        string stored = File.Exists(LanguageFile) ? Guard.Try(() => File.ReadAllText(LanguageFile), fallback: "") : "";
        if (LocalizationCsv.IsUsable(stored))
        {
            Instance.CheckLanguage();
            return stored;
        }
        if (stored.Length > 0)
            Log.Error($"{languageFileName}.csv is not a translation table; the built-in one is used");
        // Without a usable file the recorded version proves nothing, so the download skips the
        // comparison in CheckLanguage.
        Instance.DownloadLanguage();
        return BuiltInText.Read(languageFileName);
    }

    public void CheckLanguage()
    {
        if (Prefs.GetInt(LanguageVersionKey) < RemoteCfg.GetInt(RemoteKey.LanguageVersion))
            DownloadLanguage();
    }

    public void DownloadLanguage() => Run(_DownloadLanguage());

    private static IEnumerator _DownloadLanguage()
    {
        WebRequest request = WebRequest.Get(RemoteAddress(RemoteKey.LanguagePath));
        yield return request;
        // The version is recorded only after the write succeeds. After a bad table or a failed
        // write the old number stays, so a later check can try again.
        if (request.Error is not null || !LocalizationCsv.IsUsable(request.Text))
            Log.Warning(request.Error ?? "The downloaded translations are not a translation table");
        else if (Guard.Try(() => AtomicFile.Write(LanguageFile, request.Bytes)))
            Prefs.SetInt(LanguageVersionKey, RemoteCfg.GetInt(RemoteKey.LanguageVersion));
    }
}
