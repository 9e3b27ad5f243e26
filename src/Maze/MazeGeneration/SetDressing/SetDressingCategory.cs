namespace Maze.Game.Generation;

public sealed class SetDressingCategory : Component, ISetDressingCategory
{
    [Required] public SetDressingConfigurator configurator = null!;

    /// <summary>Whether the style may be chosen.</summary>
    public bool isAvailable = true;

    /// <summary>Without one, the room keeps its own materials.</summary>
    public SetDressingCategoryDataAsset? dataAsset;

    /// <summary>
    /// Props that are added below the category only once it is used, so unchosen styles cost nothing.
    /// </summary>
    public Template? furnishings;

    private bool initialized;

    public bool IsAvailable => isAvailable;

    public List<ISetDressingGroup> Groups { get; private set; } = [];

    public SetDressingConfigurator Configurator => configurator;

    public SceneObject GameObject => Owner;

    public ISetDressingCategoryAsset? DataAsset => dataAsset;

    public void Initialize(IMazeRoom room)
    {
        if (!initialized && furnishings is not null)
            Owner.Add(furnishings.Build());

        // Held by hand: the handler moves to whichever groups the category holds when it is set up again.
        Groups.ForEach(group => group.OnIsolate -= Isolate);
        Groups = Owner.GetAllInChildren<ISetDressingGroup>(includeInactive: true);
        Groups.ForEach(group => group.OnIsolate += Isolate);
        configurator.Configure(room);
        initialized = true;
    }

    public void RandomizeGroups() => Groups.ForEach(group => group.Randomize());

    public void HideInCell(ICell cell)
    {
        foreach (var group in Groups.Where(group => group.Cells.Any(cell.IsAt)))
            group.Hidden = true;
    }

    public void CancelIsolation() => Groups.ForEach(group => group.Show(true));

    private void Isolate(ISetDressingGroup isolated, bool all)
    {
        if (Groups.Count == 0)
            Log.Error("Necesitas configurar el SetDressing");

        Groups.ForEach(group => group.Show(group == isolated || (!all && !group.AreSharingCell(isolated))));
    }
}
