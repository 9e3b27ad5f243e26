namespace Quorvane.Engine.Storage;

/// <summary>
/// Typed values under string keys. A key holds one type at a time; read as another it counts as missing, which
/// is reported once if it came from a file. The world writes them out after each frame that changed something.
/// </summary>
public sealed class Preferences
{
    private readonly SortedDictionary<string, object> values;
    private readonly PreferencesFile? file;
    private bool changed;

    /// <summary>A store that lives in memory only.</summary>
    public Preferences() => values = new(StringComparer.Ordinal);

    /// <summary>A store kept in a JSON file. Trouble with the file is logged, and play goes on.</summary>
    public Preferences(string path, Log log)
    {
        file = new PreferencesFile(path, log);
        values = file.Read();
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>How often changes have been written out.</summary>
    public int WriteCount { get; private set; }

    public static string PathInUserData(string gameName) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        gameName,
        "preferences.json");

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no infinities and no NaN; they are stored as the nearest number, and as 0.</summary>
    public void SetFloat(string key, float value) =>
        Set(key, float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue));

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void Flush()
    {
        if (!changed)
            return;

        changed = false;
        WriteCount++;
        file?.Write(values);
    }

    private T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out var stored))
            return fallback;

        if (stored is T value)
            return value;

        file?.ReportWrongType(key, stored);
        return fallback;
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
