using System.Globalization;

namespace Tonelane.Core;

/// <summary>How the save lays out switches, times and lists in the preference store.</summary>
public static class StoredValues
{
    /// <summary>Numbers in the save are written alike on every machine, so a change of locale cannot spoil them.</summary>
    public static CultureInfo Format => CultureInfo.InvariantCulture;

    /// <summary>Stored seconds as text.</summary>
    public static string SecondsText(double seconds) => seconds.ToString("R", Format);

    /// <summary>Throws for a text that is not a number.</summary>
    public static double ParseSeconds(string text) => double.Parse(text, NumberStyles.Float, Format);

    extension(Preferences prefs)
    {
        public bool GetBool(string key, bool fallback = false) => prefs.GetInt(key, fallback ? 1 : 0) == 1;

        public void SetBool(string key, bool value) => prefs.SetInt(key, value ? 1 : 0);

        /// <summary>Stored seconds, 0 when absent; throws for a text that is no date.</summary>
        public double GetSeconds(string key)
        {
            double seconds = ParseSeconds(prefs.GetString(key, "0"));
            return seconds is > -6e10 and < 2e11 ? seconds : throw new FormatException($"{key} holds no date.");
        }

        public void SetSeconds(string key, double seconds) => prefs.SetString(key, SecondsText(seconds));

        /// <summary>The entries of a list joined by "|". An empty entry, which holds nothing to lose, is passed over.</summary>
        public string[] GetList(string key) => prefs.GetString(key).Split('|', StringSplitOptions.RemoveEmptyEntries);

        public void SetList<T>(string key, IEnumerable<T> entries) =>
            prefs.SetString(key, string.Join('|', entries.Select(entry => string.Format(Format, "{0}", entry))));
    }
}
