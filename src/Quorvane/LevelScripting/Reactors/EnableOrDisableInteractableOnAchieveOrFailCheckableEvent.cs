using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Lets an object be used while an event is achieved, and not once it has failed.</summary>
public sealed class EnableOrDisableInteractableOnAchieveOrFailCheckableEvent : CheckableEventReactor
{
    [Required] public Interactable interactable = null!;

    protected override void EventCheckableOnAchieve() => interactable.Enabled = true;

    protected override void EventCheckableOnFail() => interactable.Enabled = false;
}
