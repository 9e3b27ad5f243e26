namespace Quorvane.Data;

/// <summary>A named place of a level, such as a room or a shelf.</summary>
public interface ISpawnLocationData
{
    Texture? Icon { get; }

    string LocationName { get; }
}
