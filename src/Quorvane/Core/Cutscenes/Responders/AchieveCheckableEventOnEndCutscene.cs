/*
 * Achieves the configured event through the provider when the named cutscene ends, listening from
 * creation.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Cutscenes;

/// <summary>Achieves an event, the first time only.</summary>
public sealed class AchieveCheckableEventOnEndCutscene()
    : CutsceneResponder(CutsceneMoment.End, listensFromCreation: true)
{
    [CheckableEvent(Achieves = true)] public string checkableEvent = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override void Respond()
    {
        // Comes first, so an end raised during Achieve gets no second response.
        StopListening();
        checkableEventsProvider.Achieve(checkableEvent);
    }
}
