/*
 * Writes typed values to the preferences store under the given name, as the counterpart of
 * LoadService.
 */
namespace Quorvane.Data;

public sealed class SaveService(Preferences store) : ISaveService
{
    public void SaveStringProperty(string propertyName, string saveString) => store.SetString(propertyName, saveString);

    public void SaveIntProperty(string propertyName, int saveInt) => store.SetInt(propertyName, saveInt);

    /// <summary>
    /// Must stay 1 for true, the one value that LoadBoolProperty accepts.
    /// </summary>
    public void SaveBoolProperty(string propertyName, bool saveBool) => store.SetInt(propertyName, saveBool ? 1 : 0);

    public void SaveFloatProperty(string propertyName, float v) => store.SetFloat(propertyName, v);
}
