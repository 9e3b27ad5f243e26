using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Achieves an event the first time that its object touches something with a tag, however gently.</summary>
public sealed class AchieveCheckableEventByTagOnCollision : Component, ICollisionListener
{
    [Tag] public string requiredTag = "";
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnCollision = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    private bool done;

    public void OnCollisionEnter(Collision collision)
    {
        if (done)
            return;

        var tag = collision.Other.Owner.Tag;
        done = tag == requiredTag;
        if (done)
            checkableEventsProvider.Achieve(eventToAchieveOnCollision);
        else
            Log.Info($"no lanza evento, porque ha detectado otro tag:{tag}");
    }
}
