namespace Quorvane.Game.Interaction;

/// <summary>Makes an item appear when its object is used.</summary>
public sealed class AppearItemOnInteract : ItemSpawner, IOnInteract
{
    /// <summary>This object vanishes as the item appears.</summary>
    public bool disableObject;

    public Task DoOnInteract(CancellationToken cancellationToken)
    {
        PlaceItem(turnLikeSpawnPoint: true);
        if (disableObject)
            Owner.SetActive(false);

        return Task.CompletedTask;
    }
}
