/*
 * Subscribes on start and hands the result to WhenDestroyed. The door reads the flag only when its
 * leaves finish an interaction, so a closing already scheduled isn't called off by a change.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Switches a double door's automatic closing when an event is achieved.</summary>
public sealed class SetCloseAutomaticOnAchieveCheckableEvent : Component
{
    [Required] public InteractableDoubleDoorBasic doubleDoorBasic = null!;
    public bool setTo;
    [CheckableEvent] public string checkableEventName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override void OnStart() => WhenDestroyed(
        checkableEventsProvider.Listen(checkableEventName, () => doubleDoorBasic.OpenAndCloseAutomatic = setTo));
}
