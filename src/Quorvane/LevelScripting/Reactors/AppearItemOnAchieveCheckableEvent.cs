using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Makes the item of its object's source appear when an event is achieved.</summary>
public class AppearItemOnAchieveCheckableEvent : CheckableEventReactor
{
    /// <summary>Puts the item half a metre above this object even if there is a spawn point.</summary>
    public bool spawnInProceduralPoint;

    public Transform? spawnPoint;

    /// <summary>This object vanishes as the item appears.</summary>
    public bool disableObject;

    protected override void EventCheckableOnAchieve()
    {
        Owner.Require<IAppearItemSource>()
            .PlaceItem(Transform, spawnInProceduralPoint ? null : spawnPoint, turnLikeSpawnPoint: true);
        if (disableObject)
            Owner.SetActive(false);
    }
}
