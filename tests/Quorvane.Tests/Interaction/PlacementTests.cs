/*
 * Covers the editor markers that stand for an item's spawn positions: how they are made from
 * stored positions, where they are parented, and what is written back. The trees are built by hand
 * and no world is run, since the calls act on the objects directly.
 */
using Quorvane.Data;
using Quorvane.Game.Interaction;

namespace Quorvane.Tests.Interaction;

public class PlacementTests
{
    [Fact]
    public void Markers_are_copies_of_the_item_under_the_right_parent_and_saving_keeps_even_copies_of_them()
    {
        var shelf = new SceneObject("Shelf", new(5, 0, 0)) { new ItemSpawnHolderInfo(), new ObjectId { id = "Shelf" } };
        var items = new SceneObject("ItemsSpawnTransform", new(0, 0, 9));
        var hall = new ItemSpawnLocationData { locationAsset = new("Hall") };
        hall.AddPosition(Vector3.One, Vector3.Zero, default);
        hall.AddPosition(Vector3.Up, Vector3.Zero, new ObjectReference("Gone"));
        var key = new ItemDataAsset
        {
            itemName = "Key",
            prefab = new(() => new SceneObject("Key", new(7, 7, 7)) { new SceneObject("Model") }),
            locations = [hall, new() { locationAsset = new("Attic") }],
        };
        var draft = new SceneObject("Level") { shelf, items };
        var entry = new ItemSpawnLocation { itemAsset = key, draft = draft };

        // No marker can be added before the location has been spawned, hence the null. After
        // Spawn, a position without a holder reference goes under the level itself, while one
        // whose holder "Gone" cannot be found goes under ItemsSpawnTransform, as does a new
        // marker. The prefab's own position (7, 7, 7) is not used.
        Assert.Null(entry.SpawnNew("Hall"));
        entry.Spawn("Hall");
        var added = entry.SpawnNew("Hall")!;
        var shown = entry.EditorInstances["Hall"];
        Assert.Equal(
            [(draft, Vector3.One), (items, Vector3.Up), (items, Vector3.Zero)],
            shown.Select(marker => (marker.Owner.Parent, marker.Transform.LocalPosition)));
        Assert.Equal(("Hall", "Key", "Model"), (added.LocationName, added.ItemName, added.Owner.Children[0].Name));

        // A marker made by hand counts if both its location and its item match. The three spawned
        // markers and this copy make four saved positions; the lamp, of the same location but
        // another item, is left out.
        var copy = draft.Add(new SceneObject("Copy", new(2, 0, 0)) { new ItemEditorInfo() });
        copy.Require<ItemEditorInfo>().Initialize("Hall", "Key");
        var lamp = draft.Add(new SceneObject("Lamp") { new ItemEditorInfo() });
        lamp.Require<ItemEditorInfo>().Initialize("Hall", "Lamp");
        entry.Clear("Hall", saveClones: true);
        Assert.Equal(4, hall.positions.Count);
        Assert.Contains(hall.positions, spot => spot.Position == new Vector3(2, 0, 0));

        entry.Spawn("Attic");
        var stray = entry.SpawnNew("Attic")!;
        // Cancel destroys the markers without saving, so the stray leaves the location's stored
        // positions empty.
        entry.Cancel("Attic");
        Assert.Equal(
            (true, false, 0),
            (stray.IsDestroyed, entry.ItemAvailableInEditor("Attic"), key.locations[1].positions.Count));
    }

    /// <summary>
    /// The far holder is listed first, so the result rests on distance (1 against 6) and not on
    /// order.
    /// </summary>
    [Fact]
    public void A_marker_goes_to_the_nearest_holder()
    {
        var near = new SceneObject("Near", new(2, 0, 0)) { new ItemSpawnHolderInfo() };
        var far = new SceneObject("Far", new(9, 0, 0)) { new ItemSpawnHolderInfo() };
        var marker = new SceneObject("Marker", new(3, 0, 0)) { new ItemEditorInfo() };
        _ = new SceneObject("Level") { far, near, marker };

        marker.Require<ItemEditorInfo>().ParentInNearHolder();

        Assert.Same(near, marker.Parent);
    }

    [Fact]
    public void An_entry_bound_to_an_item_keeps_the_positions_it_has_and_knows_its_locations()
    {
        var hall = new ItemSpawnLocationData { locationAsset = new("Hall") };
        hall.AddPosition(Vector3.One, Vector3.Zero, default);
        var key = new ItemDataAsset { itemName = "Key", locations = [hall] };
        var entry = new ItemSpawnLocation();

        // Binding must not reset the asset's locations: the one stored position is still there
        // afterwards.
        entry.AssetInitialization(key, new Log());

        Assert.Same(key, entry.ItemData);
        Assert.Equal((true, false), (entry.LocationExists("Hall"), entry.LocationExists("Attic")));
        Assert.Single(Assert.Single(key.Locations).positions);
    }
}
