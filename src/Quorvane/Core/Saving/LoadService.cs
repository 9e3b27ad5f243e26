/*
 * Reads typed values from the preferences store, passing each call straight on; only bools are
 * converted, from the integers that SaveService writes.
 */
namespace Quorvane.Data;

public sealed class LoadService(Preferences store) : ILoadService
{
    public bool HasKey(string key) => store.Has(key);

    public int LoadIntProperty(string propertyName) => store.GetInt(propertyName);

    public string LoadStringProperty(string propertyName) => store.GetString(propertyName);

    /// <summary>
    /// Compares with 1 exactly, so a stored 2 reads as false.
    /// </summary>
    public bool LoadBoolProperty(string propertyName) => store.GetInt(propertyName) == 1;

    public float LoadFloatProperty(string propertyName) => store.GetFloat(propertyName);

    public void DeleteKey(string key) => store.Delete(key);

    public void SetAside(string key, string where, string piece, string complaint) =>
        store.SetAside(key, where, piece, complaint);
}
