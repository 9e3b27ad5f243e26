/*
 * Turns a use of the object into an achieve on the events provider, under a name that is either
 * authored in the field or written over it through EventToAchieveName.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Achieves an event when its object is used.</summary>
public sealed class AchieveCheckableEventOnInteract : InstantOnInteract, IAchieveEventConfigurable
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnInteractName = "";
    public bool achieveEventJustOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public string EventToAchieveName { set => eventToAchieveOnInteractName = value; }

    protected override void Respond() =>
        checkableEventsProvider.Achieve(eventToAchieveOnInteractName, achieveEventJustOnce);
}
