using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>
/// Makes the item of its object's source, which it finds when the object wakes, appear when an event is achieved.
/// </summary>
public class AppearItemOnAchieveCheckableEvent : CheckableEventReactor
{
    /// <summary>Puts the item half a metre above this object even if there is a spawn point.</summary>
    public bool spawnInProceduralPoint;

    public Transform? spawnPoint;

    /// <summary>This object vanishes as the item appears.</summary>
    public bool disableObject;

    private IAppearItemSource? source;

    protected override void OnCreate() => source = Owner.Get<IAppearItemSource>();

    protected override void EventCheckableOnAchieve()
    {
        if (source is null)
        {
            Log.Error($"{this} has no item to make appear.");
            return;
        }

        source.PlaceItem(Transform, spawnInProceduralPoint ? null : spawnPoint, turnLikeSpawnPoint: true);
        if (disableObject)
            Owner.SetActive(false);
    }
}
