/*
 * Turns a location's saved positions into marker objects and back. Spawn opens an entry in
 * EditorInstances and builds a marker for each position; Clear writes the markers' poses back to
 * the location, while Cancel discards them. A key in EditorInstances means that the location is on
 * show, even with an empty list, so SpawnNew gives null until Spawn has run for that name.
 */
using Quorvane.Data;

namespace Quorvane.Game.Interaction;

// For level design: a location's positions are shown as markers, moved about, and written back.
public sealed partial class ItemSpawnLocation
{
    private const string ItemsRootName = "ItemsSpawnTransform";

    /// <summary>The level that the markers stand in: a tree at the origin, which is not spawned.</summary>
    [Required] public SceneObject draft = null!;

    /// <summary>The markers on show, by location name.</summary>
    public Dictionary<string, List<ItemEditorInfo>> EditorInstances { get; } = [];

    public bool Selected { get; private set; }

    private SceneObject ItemsRoot => draft.Tree().Find(part => part.Name == ItemsRootName) ?? draft;

    public void OnClick() => Selected = !Selected;

    public bool ItemAvailableInEditor(string name) => EditorInstances.ContainsKey(name);

    public void SpawnAll()
    {
        foreach (var location in itemAsset.Locations.Select(entry => entry.Location).OfType<ISpawnLocationData>())
            Spawn(location.LocationName);
    }

    public bool Spawn(string name)
    {
        // TryAdd both tests and claims the name, so a second Spawn adds nothing. The list must
        // exist before AddMarker, which indexes it.
        if (Find(name) is not { } entry || !EditorInstances.TryAdd(name, []))
            return false;

        foreach (var spot in entry.positions)
            AddMarker(name, ParentFor(spot.GUID)).SetPositionAndRotation(spot.Position, spot.Rotation);
        return true;
    }

    /// <summary>Adds a marker to a location that is on show.</summary>
    public ItemEditorInfo? SpawnNew(string name) => ItemAvailableInEditor(name) ? AddMarker(name, ItemsRoot) : null;

    /// <summary>
    /// The names are copied first, since Clear removes keys from the dictionary being walked.
    /// </summary>
    public void ClearAll() => EditorInstances.Keys.ToList().ForEach(name => Clear(name, saveClones: false));

    public void Clear(string name, bool saveClones)
    {
        if (Find(name) is not { } entry)
            return;

        // Searching the draft also finds markers of this item that EditorInstances does not list.
        var markers = saveClones
            ? draft.GetAllInChildren<ItemEditorInfo>().FindAll(marker => marker.ItemName == itemAsset.Name)
            : EditorInstances.GetValueOrDefault(name, []);
        // The old positions go first, so that the markers' poses replace them rather than add to
        // them.
        entry.Clear();
        foreach (var marker in markers.Where(marker => !marker.IsDestroyed))
        {
            // Poses are saved local to their parent, so a holder's reference goes with them for
            // ParentFor to find that parent again.
            var holder = marker.Owner.Parent?.Get<ItemSpawnHolderInfo>()?.Owner.Require<ObjectId>();
            entry.AddPosition(
                marker.Transform.LocalPosition, marker.Transform.LocalEulerAngles, holder?.Reference ?? default);
            marker.Owner.Destroy();
        }

        EditorInstances.Remove(name);
    }

    public void Cancel(string name)
    {
        if (EditorInstances.Remove(name, out var markers))
            markers.ForEach(marker => marker.Owner.Destroy());
    }

    /// <summary>
    /// A default reference means no holder; one that matches no ObjectId in the draft falls back to
    /// ItemsRoot.
    /// </summary>
    private SceneObject ParentFor(ObjectReference holder) => holder == default
        ? draft
        : draft.GetAllInChildren<ObjectId>().Find(mark => mark.Reference == holder)?.Owner ?? ItemsRoot;

    private ItemEditorInfo AddMarker(string name, SceneObject parent)
    {
        // An item without a prefab gets a bare object, so its positions can still be marked.
        var marker = parent.Add(itemAsset.Prefab?.Build() ?? new SceneObject(itemAsset.Name)).Add(new ItemEditorInfo());
        marker.Initialize(name, itemAsset.Name);
        marker.SetPositionAndRotation(Vector3.Zero, Vector3.Zero);
        EditorInstances[name].Add(marker);
        return marker;
    }
}
