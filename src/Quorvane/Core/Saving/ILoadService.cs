namespace Quorvane.Data;

/// <summary>A missing key reads as 0, false or the empty string.</summary>
public interface ILoadService
{
    bool HasKey(string key);

    int LoadIntProperty(string propertyName);

    string LoadStringProperty(string propertyName);

    /// <summary>True only for a stored integer of exactly 1.</summary>
    bool LoadBoolProperty(string propertyName);

    float LoadFloatProperty(string propertyName);

    void DeleteKey(string key);

    /// <summary>
    /// Keeps aside, beside the stored preferences, a piece of the text under <paramref name="key"/> that could not be
    /// read, so that a reader that goes on without it loses nothing; <paramref name="where"/> says where in the text
    /// it was.
    /// </summary>
    void SetAside(string key, string where, string piece, string complaint);
}
