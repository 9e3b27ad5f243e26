/*
 * Offers methods that a signal's reaction can call: one activates an object, the others change a
 * checkable event looked up by name.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Cutscenes;

/// <summary>The usual reactions to markers that carry an object or a name.</summary>
public sealed class CutsceneEventsReceiver : Component
{
    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public void ActiveObject(SceneObject target) => target.SetActive(true);

    /// <summary>
    /// Works as a toggle: an achieved event is failed and any other is achieved, so a second call
    /// with the same name undoes the first.
    /// </summary>
    public void AchieveOrFailCheckableEvent(string checkableEventName)
    {
        var checkableEvent = checkableEventsProvider.GetCheckableEvent(checkableEventName);
        if (checkableEvent.Achieved)
            checkableEvent.Fail();
        else
            checkableEvent.Achieve();
    }

    public void FailCheckableEvent(string checkableEventName) =>
        checkableEventsProvider.Fail(checkableEventName);
}
