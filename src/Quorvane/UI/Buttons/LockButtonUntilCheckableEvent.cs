/*
 * Switches the button off at start and back on from the event's callback, which is released when
 * this component is destroyed.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Views;

/// <summary>Keeps a button switched off until an event is next achieved.</summary>
public sealed class LockButtonUntilCheckableEvent : Component
{
    [Required] public Button button = null!;
    [CheckableEvent] public string eventName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override void OnStart()
    {
        button.interactable = false;
        WhenDestroyed(checkableEventsProvider.Listen(eventName, EventCheckableOnAchieve));
    }

    /// <summary>
    /// Nothing here locks the button again, so a repeated achievement changes nothing.
    /// </summary>
    private void EventCheckableOnAchieve() => button.interactable = true;
}
