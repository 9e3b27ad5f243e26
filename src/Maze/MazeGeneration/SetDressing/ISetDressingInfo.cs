namespace Maze.Game.Generation;

/// <summary>
/// A room's alternative styles, of which one is shown. Cells are the room's own, at its current rotation.
/// </summary>
public interface ISetDressingInfo
{
    List<ISetDressingCategory> Categories { get; }

    /// <summary>Nothing if no category is available: the room then stays bare.</summary>
    ISetDressingCategory? SelectedCategory { get; }

    /// <summary>Fits one random category to the room, or else all. The room must stand at the world origin.</summary>
    void Configure(IMazeRoom room, bool selectCategory);

    /// <summary>Chooses the style and puts its materials on the room.</summary>
    void RandomizeCategory();

    /// <summary>Hides the groups on that cell for good.</summary>
    void HideInCell(ICell cell);

    /// <summary>Chooses the variants, clears the doorways and settles overlaps, once the doors are known.</summary>
    void Randomize();

    /// <summary>Leaves one group, at random, of those that claim the same cell.</summary>
    void CheckOverlapGroups();

    List<ISetDressingGroup> GetGroupsUsingCell(ICell cell);

    /// <summary>Makes every group visible but those in the way of an open door.</summary>
    void CheckWalkability();
}
