namespace Maze.Game.Generation;

/// <summary>Stands at the middle of its cells, with its wall on local -x and its forward along that wall.</summary>
public sealed class SetDressingGroup : Component, ISetDressingGroup
{
    // From the line between two cells to well inside each.
    private const float CellReach = 1.2f;
    private const float WallX = -RoomInfo.cellSize / 2f;

    /// <summary>1 for one cell, 2 for two.</summary>
    public int groupSize;

    /// <summary>The security box's length along the wall, for each cell.</summary>
    public float widthSize = 1.9f;

    /// <summary>How far the security box reaches out from the wall.</summary>
    public float deepSize = 1;

    public bool canBeShared;

    /// <summary>The group's space, by which doorways find it. It must be on a direct child.</summary>
    [Required] public BoxCollider securityCollider = null!;

    [Inject] private IMazeBuilder mazeBuilder = null!;

    private List<ISetDressingVariant> variants = [];
    private bool isVisible;

    public event Action<ISetDressingGroup, bool>? OnIsolate;

    public bool IsVisible => isVisible;

    public bool CanBeShared => canBeShared;

    public bool Hidden { get; set; }

    public IReadOnlyList<ICell> Cells { get; private set; } = [];

    public void Initialize(IReadOnlyList<ICell> cells)
    {
        UpdateCells(cells);
        CollectVariants();
        securityCollider.Size = new Vector3(deepSize, securityCollider.Size.Y, widthSize * groupSize);
        securityCollider.Center = new Vector3(WallX + deepSize / 2, 0, securityCollider.Center.Z);
        Owner.Name = $"SD_Group_{string.Join(',', cells)}V{variants.Count}";
        variants.ForEach(variant => variant.Configure());
    }

    public void UpdateCells(IReadOnlyList<ICell> cells) => Cells = cells;

    public void SetVisible(bool visible) => isVisible = visible && !Hidden;

    public void UpdateVisibility() => Owner.SetActive(isVisible);

    public void Show(bool visible)
    {
        SetVisible(visible);
        UpdateVisibility();
    }

    public void Randomize()
    {
        if (isVisible && variants.Count > 0)
            ShowOnly(mazeBuilder.Random.Pick(variants));
    }

    public bool AreSharingCell(ISetDressingGroup group) => Cells.Any(cell => group.Cells.Any(cell.IsAt));

    public List<Vector3> GetCellPositions()
    {
        var (middle, reach) = (Transform.Position, Transform.Forward * CellReach);
        return groupSize == 1 ? [middle] : [middle + reach, middle - reach];
    }

    public void IsolateTile() => OnIsolate?.Invoke(this, false);

    public void IsolateAll() => OnIsolate?.Invoke(this, true);

    public void UpdateShadows(Template prefab) => variants.ForEach(variant => variant.SetShadow(prefab));

    // Held by hand: the handlers move to whichever variants the group holds when it collects them again.
    private void CollectVariants()
    {
        foreach (var variant in variants)
        {
            variant.OnIsolate -= ShowOnly;
            variant.OnCancelIsolate -= ShowAllVariants;
        }

        variants = Owner.GetAllInChildren<ISetDressingVariant>(includeInactive: true);
        foreach (var variant in variants)
        {
            variant.OnIsolate += ShowOnly;
            variant.OnCancelIsolate += ShowAllVariants;
        }
    }

    private void ShowOnly(ISetDressingVariant shown)
    {
        if (variants.Count == 0)
            Log.Error("Necesitas configurar el Group");

        variants.ForEach(variant => variant.GameObject.SetActive(variant == shown));
    }

    private void ShowAllVariants() => variants.ForEach(variant => variant.GameObject.SetActive(true));
}
