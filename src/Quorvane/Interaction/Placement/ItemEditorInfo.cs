namespace Quorvane.Game.Interaction;

/// <summary>Marks a copy of an item that stands for one of its start positions while a level is designed.</summary>
public sealed class ItemEditorInfo : Component
{
    public string LocationName { get; private set; } = "";

    public string ItemName { get; private set; } = "";

    public void Initialize(string locationName, string itemName) => (LocationName, ItemName) = (locationName, itemName);

    /// <summary>Local to its parent; the rotation is in Euler degrees.</summary>
    public void SetPositionAndRotation(Vector3 position, Vector3 rotation) =>
        (Transform.LocalPosition, Transform.LocalEulerAngles) = (position, rotation);

    public void ParentInNearHolder()
    {
        var holders = Owner.Root.GetAllInChildren<ItemSpawnHolderInfo>();
        if (holders.MinBy(holder => Vector3.Distance(holder.Transform.Position, Transform.Position)) is { } nearest)
            Owner.SetParent(nearest.Owner);
    }

    public void RestoreParent() => Owner.SetParent(Owner.Root);

    // One that was left in the level must not be played with.
    protected override void OnCreate() => Owner.Destroy();
}
