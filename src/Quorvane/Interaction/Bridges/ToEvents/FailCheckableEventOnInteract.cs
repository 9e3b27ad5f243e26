/*
 * Each use sends a fail to the events provider with failEventJustOnce beside it, so the provider,
 * not this component, decides what a repeated use does.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Fails an event when its object is used.</summary>
public sealed class FailCheckableEventOnInteract : InstantOnInteract
{
    [CheckableEvent(Achieves = true)] public string eventToFailOnInteractName = "";
    public bool failEventJustOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override void Respond() => checkableEventsProvider.Fail(eventToFailOnInteractName, failEventJustOnce);
}
