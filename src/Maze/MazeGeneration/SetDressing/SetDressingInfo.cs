/*
 * Picks one category of dressing for a room, paints the room in its style and settles which of its
 * groups show. Configure comes first, as it stores the room and collects the categories that the
 * rest works on. Randomize then reshuffles the chosen category: open doors update their space, and
 * overlapping groups are thinned last. While no category is selected, the group list is empty.
 */
namespace Maze.Game.Generation;

/// <summary>The root of a room's dressing; its categories lie below it.</summary>
public sealed class SetDressingInfo : Component, ISetDressingInfo
{
    public SceneObject? floors;
    public SceneObject? ceils;

    /// <summary>The floor's collider, if it is kept apart from the meshes; it gets the floor's tag too.</summary>
    public SceneObject? ground;

    [Inject] private IMazeBuilder mazeBuilder = null!;

    private ISetDressingCategory? selectedCategory;

    public IMazeRoom? Room { get; private set; }

    public List<ISetDressingCategory> Categories { get; private set; } = [];

    public ISetDressingCategory? SelectedCategory => selectedCategory;

    private List<ISetDressingGroup> Groups => selectedCategory?.Groups ?? [];

    private List<RoomDoor> Doors => Room?.Doors ?? [];

    public void Configure(IMazeRoom room, bool selectCategory)
    {
        Room = room;
        Categories = Owner.GetAllInChildren<ISetDressingCategory>(includeInactive: true);
        if (selectCategory)
            RandomizeCategory();

        // With selectCategory false, every category is activated and initialized, and an earlier
        // selection stays as it was.
        foreach (var category in Categories.Where(category => !selectCategory || category == selectedCategory))
        {
            category.GameObject.SetActive(true);
            category.Initialize(room);
        }
    }

    public void RandomizeCategory()
    {
        var available = Categories.FindAll(category => category.IsAvailable);
        // With none available the selection becomes null, so the loop below hides every category
        // and nothing is painted.
        selectedCategory = available.Count > 0 ? mazeBuilder.Random.Pick(available) : null;
        foreach (var category in Categories)
            category.GameObject.SetActive(category == selectedCategory);

        if (selectedCategory?.DataAsset is { } style)
            Paint(style);
    }

    public void HideInCell(ICell cell) => selectedCategory?.HideInCell(cell);

    public void Randomize()
    {
        if (selectedCategory is null)
            return;

        selectedCategory.RandomizeGroups();
        CheckWalkability();
        // Applies flags set through SetVisible alone, which does not touch the object's active
        // state.
        Groups.ForEach(group => group.UpdateVisibility());
        CheckOverlapGroups();
    }

    public void CheckWalkability()
    {
        // Starts again with everything shown, so groups that lost an earlier round compete anew;
        // one marked Hidden stays invisible.
        Groups.ForEach(group => group.Show(true));
        foreach (var door in Doors.Where(door => door.IsOpened))
            door.UpdateModuleSpace();
    }

    public void CheckOverlapGroups()
    {
        // The filter runs lazily, so a group hidden earlier in this loop is skipped. If A overlaps
        // B and B overlaps C, B may beat A and then lose to C, leaving only C.
        foreach (var group in Groups.Where(ClaimsItsCells))
        {
            // The group counts among its own rivals, so the list is never empty and a lone group
            // picks itself and stays.
            var rivals =
                Groups.FindAll(other => other == group || (ClaimsItsCells(other) && other.AreSharingCell(group)));
            rivals.Remove(mazeBuilder.Random.Pick(rivals));
            rivals.ForEach(loser => loser.Show(false));
        }

        static bool ClaimsItsCells(ISetDressingGroup group) => group.IsVisible && !group.CanBeShared;
    }

    public List<ISetDressingGroup> GetGroupsUsingCell(ICell cell) =>
        Groups.FindAll(group => group.Cells.Any(cell.IsAt));

    private void Paint(ISetDressingCategoryAsset style)
    {
        foreach (var floor in floors?.GetAllInChildren<MeshRenderer>() ?? [])
        {
            floor.Material = style.FloorMaterial;
            Tag(floor.Owner);
        }

        Tag(ground);
        ceils?.GetAllInChildren<MeshRenderer>().ForEach(ceiling => ceiling.Material = style.CeilMaterial);
        Doors.ForEach(door => door.SetMaterial(style.WallMaterial, style.TrimMaterial));

        void Tag(SceneObject? floor)
        {
            if (style.FloorTag.Length > 0)
                floor?.Tag = style.FloorTag;
        }
    }
}
