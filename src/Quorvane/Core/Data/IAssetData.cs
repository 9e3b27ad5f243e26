namespace Quorvane.Data;

/// <summary>An item or a puzzle, as hints and cheats name it.</summary>
public interface IAssetData
{
    string Name { get; }

    /// <summary>A localisation term.</summary>
    string Description { get; }

    Sprite? Icon { get; }

    /// <summary>Whether the cheat feature may give or solve it.</summary>
    bool HasCheats { get; }
}
