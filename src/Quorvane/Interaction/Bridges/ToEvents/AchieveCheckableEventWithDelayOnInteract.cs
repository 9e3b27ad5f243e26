using Quorvane.CheckableEvents;
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Achieves an event some time after its object is used. The use lasts that long, and can't cancel it.
/// </summary>
public sealed class AchieveCheckableEventWithDelayOnInteract : OnInteract
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnInteractName = "";

    /// <summary>Acts on the first use only, whatever becomes of the event.</summary>
    public bool achieveEventJustOnce = true;

    /// <summary>Seconds.</summary>
    public float delay;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    private bool achieved;

    public override async Task DoOnInteract(CancellationToken cancellationToken)
    {
        if (achieveEventJustOnce && achieved)
            return;

        achieved = true;
        // Once begun, the achieve is promised: a use given up must not lose it.
        await timeAdapter.Delay(TimeSpan.FromSeconds(delay), CancellationToken.None);
        checkableEventsProvider.Achieve(eventToAchieveOnInteractName);
    }
}
