namespace Quorvane.Engine.Storage;

/// <summary>
/// Typed values under string keys. A key holds one type at a time; read as another it counts as missing, and if it
/// came from a file it is set aside, out of the store, with a line in the log. The world writes the values out after
/// each frame that changed something; a write that fails is tried again after the next change, and on closing.
/// While a world is torn down the store takes no changes, so that the file holds what the game knew when it closed.
/// </summary>
public sealed class Preferences
{
    /// <summary>
    /// A save holds a few kilobytes. A file far larger is none, and reading it whole, or a link to an endless device,
    /// could take all the memory there is; it is moved aside unread.
    /// </summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly SortedDictionary<string, object> values;
    private readonly PreferencesFile? file;
    private bool changed;
    private bool unsaved;

    /// <summary>A store that lives in memory only.</summary>
    public Preferences() => values = new(StringComparer.Ordinal);

    /// <summary>A store kept in a JSON file. Trouble with the file is logged, and play goes on.</summary>
    public Preferences(string path, Log log)
        : this(path, log, null)
    {
    }

    /// <summary>The same, reading files as <paramref name="openForReading"/> opens them.</summary>
    internal Preferences(string path, Log log, Func<string, Stream>? openForReading)
    {
        file = new PreferencesFile(path, log, openForReading);
        values = file.Read();

        // What was set aside must leave the file too.
        changed = file.NeedsRewrite;
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>How often changes have been written out, or tried to be.</summary>
    public int WriteCount { get; private set; }

    /// <summary>Whether the last write failed, so that the file lacks what has changed since.</summary>
    public bool LastWriteFailed => file?.LastWriteFailed ?? false;

    public static string PathInUserData(string gameName) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        gameName,
        "preferences.json");

    public bool Has(string key)
    {
        if (values.ContainsKey(key))
            return true;

        file?.NoteMissing(key, values.Keys);
        return false;
    }

    /// <summary>Whether the file held the key, but in a form that could not be used, and was set aside.</summary>
    public bool WasSetAside(string key) => file?.WasSetAside(key) ?? false;

    /// <summary>
    /// Puts a copy of the key's value beside the file, as it stands, for a value that its owner cannot use; the store
    /// keeps it until the owner writes another. Answers where it is kept, or nothing.
    /// </summary>
    public string? KeepAside(string key) =>
        file is not null && values.TryGetValue(key, out var value) ? file.KeepAside(key, value) : null;

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no infinities and no NaN; they are stored as the nearest number, and as 0.</summary>
    public void SetFloat(string key, float value) =>
        Set(key, float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue));

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (!IsHeld)
            changed |= values.Remove(key);
    }

    /// <summary>
    /// Keeps beside the file a piece of a stored text that its reader could not make sense of, named by the key and
    /// where in the text it was, with a line in the log. A store in memory only has nowhere to keep it.
    /// </summary>
    public void SetAside(string key, string where, string piece, string complaint) =>
        file?.SetAsidePiece(where.Length == 0 ? key : $"{key} {where}", piece, complaint);

    public void Flush()
    {
        if (!changed || IsHeld)
            return;

        changed = false;
        WriteCount++;
        unsaved = file?.Write(values) == false;
    }

    /// <summary>
    /// Writes what is unsaved, also what failed to be written before, and all of it if the file was deleted or changed
    /// meanwhile, so that it holds what the game knew.
    /// </summary>
    public void Close()
    {
        changed |= unsaved || file?.ChangedOnDisk == true;
        Flush();
    }

    /// <summary>Set while a world is torn down: what its ending waits then do is not what the player did.</summary>
    internal bool IsHeld { get; set; }

    private T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out var stored))
        {
            file?.NoteMissing(key, values.Keys);
            return fallback;
        }

        if (stored is T value)
            return value;

        if (file is not null && !IsHeld)
        {
            file.SetAsideWrongType(key, stored);
            values.Remove(key);
            changed = true;
        }

        return fallback;
    }

    private void Set(string key, object value)
    {
        if (IsHeld)
            return;

        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
