namespace Quorvane.Game.Data;

/// <summary>A component with one text setting, such as a sound name, that a level script may replace.</summary>
public interface IModificableString
{
    string StringValue { set; }
}
