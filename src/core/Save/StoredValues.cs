namespace Tonelane.Core;

/// <summary>How the save lays out switches, times and lists in the preference store.</summary>
public static class StoredValues
{
    extension(Preferences prefs)
    {
        public bool GetBool(string key, bool fallback = false) => prefs.GetInt(key, fallback ? 1 : 0) == 1;

        public void SetBool(string key, bool value) => prefs.SetInt(key, value ? 1 : 0);

        /// <summary>Stored seconds, 0 when absent; throws for a text that is no date.</summary>
        public double GetSeconds(string key)
        {
            double seconds = double.Parse(prefs.GetString(key, "0"), System.Globalization.NumberStyles.Float);
            return seconds is > -6e10 and < 2e11 ? seconds : throw new FormatException($"{key} holds no date.");
        }

        public void SetSeconds(string key, double seconds) => prefs.SetString(key, seconds.ToString());

        /// <summary>The entries of a list joined by "|"; none for an empty text.</summary>
        public string[] GetList(string key) => prefs.GetString(key) is { Length: > 0 } text ? text.Split('|') : [];

        public void SetList<T>(string key, IEnumerable<T> entries) => prefs.SetString(key, string.Join('|', entries));
    }
}
