using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Shows an object when an event is achieved and hides it when it fails, or the other way round.</summary>
public sealed class ActiveOrUnactiveOnAchieveOrFailCheckableEvent : CheckableEventReactor
{
    [Required] public SceneObject objectToActive = null!;
    public bool activeOnAchieve = true;

    protected override void EventCheckableOnAchieve() => objectToActive.SetActive(activeOnAchieve);

    protected override void EventCheckableOnFail() => objectToActive.SetActive(!activeOnAchieve);
}
