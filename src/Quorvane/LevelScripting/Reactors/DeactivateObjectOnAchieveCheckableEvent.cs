using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Deactivates an object when an event is achieved.</summary>
public sealed class DeactivateObjectOnAchieveCheckableEvent : CheckableEventReactor
{
    [Required] public SceneObject objectToDeactivate = null!;

    protected override void EventCheckableOnAchieve() => objectToDeactivate.SetActive(false);
}
