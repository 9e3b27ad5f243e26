using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Activates an object when an event is achieved.</summary>
public sealed class ActiveObjectOnAchieveCheckableEvent : CheckableEventReactor
{
    [Required] public SceneObject objectToActive = null!;

    protected override void EventCheckableOnAchieve() => objectToActive.SetActive(true);
}
