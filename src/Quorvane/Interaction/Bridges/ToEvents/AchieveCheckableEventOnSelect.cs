using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Achieves an event when the crosshair comes to rest on its object.</summary>
public sealed class AchieveCheckableEventOnSelect : OnSelect
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnSelectName = "";
    public bool achieveEventJustOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override Task DoOnSelect(CancellationToken cancellationToken)
    {
        checkableEventsProvider.Achieve(eventToAchieveOnSelectName, achieveEventJustOnce);
        return Task.CompletedTask;
    }
}
