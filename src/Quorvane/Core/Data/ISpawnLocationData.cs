namespace Quorvane.Data;

/// <summary>A named place of a level, such as a room or a shelf.</summary>
public interface ISpawnLocationData
{
    Sprite? Icon { get; }

    string LocationName { get; }
}
