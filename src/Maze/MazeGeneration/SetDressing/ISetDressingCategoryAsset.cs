namespace Maze.Game.Generation;

/// <summary>How a style of room looks and sounds.</summary>
public interface ISetDressingCategoryAsset
{
    Material WallMaterial { get; }

    Material TrimMaterial { get; }

    Material FloorMaterial { get; }

    Material CeilMaterial { get; }

    /// <summary>Decides the sound of steps. Empty leaves the floor's tag alone.</summary>
    string FloorTag { get; }

    string AmbientSoundName { get; }
}
