namespace Maze.Game.Generation;

/// <summary>A place for props on one or two cells, with alternatives of which one is shown.</summary>
public interface ISetDressingGroup : IComponent
{
    /// <summary>Asks the category to preview this group: alone, or else only without those on its cells.</summary>
    event Action<ISetDressingGroup, bool>? OnIsolate;

    bool IsVisible { get; }

    /// <summary>May stand on the same cell as other groups.</summary>
    bool CanBeShared { get; }

    /// <summary>From its next <see cref="SetVisible"/> on, a hidden group stays invisible.</summary>
    bool Hidden { get; set; }

    IReadOnlyList<ICell> Cells { get; }

    /// <summary>Takes effect at <see cref="UpdateVisibility"/>.</summary>
    void SetVisible(bool visible);

    void UpdateVisibility();

    /// <summary><see cref="SetVisible"/> and <see cref="UpdateVisibility"/> in one.</summary>
    void Show(bool visible);

    /// <summary>Chooses the variant, if the group is visible.</summary>
    void Randomize();

    void UpdateCells(IReadOnlyList<ICell> cells);

    void Initialize(IReadOnlyList<ICell> cells);

    bool AreSharingCell(ISetDressingGroup group);

    /// <summary>A world position within each of its cells.</summary>
    List<Vector3> GetCellPositions();

    void IsolateTile();

    void IsolateAll();

    void UpdateShadows(Template prefab);
}
