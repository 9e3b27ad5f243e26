using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Achieves one event when its item lands far enough below where it was dropped, another for a near miss.
/// </summary>
public sealed class AchieveCheckableEventOnFallFromHeight : OnCollision, IOnDrop
{
    private const float NearMissHeight = 2;

    [CheckableEvent(Achieves = true)] public string eventToAchieveOnCollisionName = "";
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnCollisionFailedName = "";
    public bool achieveEventJustOnce = true;
    public float heightNeeded = 4;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    private float droppedY;

    public void DoOnDrop() => droppedY = Transform.Position.Y;

    public override void DoOnCollision(Collision collision)
    {
        var fall = droppedY - Transform.Position.Y;
        if (fall > MathF.Max(heightNeeded, 0))
            checkableEventsProvider.Achieve(eventToAchieveOnCollisionName, achieveEventJustOnce);
        else if (fall > NearMissHeight)
            checkableEventsProvider.Achieve(eventToAchieveOnCollisionFailedName);
    }
}
