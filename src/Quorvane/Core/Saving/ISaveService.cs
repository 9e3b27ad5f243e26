/*
 * Sets out how typed values are written under a name; a bool shares the integer form that
 * ILoadService reads back.
 */
namespace Quorvane.Data;

public interface ISaveService
{
    void SaveStringProperty(string propertyName, string saveString);

    void SaveIntProperty(string propertyName, int saveInt);

    /// <summary>Stored as the integer 1 or 0.</summary>
    void SaveBoolProperty(string propertyName, bool saveBool);

    void SaveFloatProperty(string propertyName, float v);
}
