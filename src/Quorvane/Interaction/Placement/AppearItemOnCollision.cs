namespace Quorvane.Game.Interaction;

/// <summary>Lets an item fall out when its object reports an impact.</summary>
public sealed class AppearItemOnCollision : ItemSpawner, IOnCollision
{
    /// <summary>This object vanishes as the item appears.</summary>
    public bool disableOnCollision;

    public bool meetOnce;

    private bool met;

    public void DoOnCollision(Collision collision)
    {
        if (meetOnce && met)
            return;

        met = true;
        Log.Info("Break on colision");
        PlaceItem(turnLikeSpawnPoint: false)?.Get<RigidBody>()?.IsKinematic = false;
        if (disableOnCollision)
            Owner.SetActive(false);
    }
}
