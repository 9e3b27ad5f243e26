using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Switches a double door's automatic closing when an event is achieved.</summary>
public sealed class SetCloseAutomaticOnAchieveCheckableEvent : Component
{
    public InteractableDoubleDoorBasic doubleDoorBasic = null!;
    public bool setTo;
    public string checkableEventName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override void OnStart() => WhenDestroyed(
        checkableEventsProvider.Listen(checkableEventName, () => doubleDoorBasic.OpenAndCloseAutomatic = setTo));
}
