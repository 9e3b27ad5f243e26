using System.Globalization;
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Tells how many of a list of events have been achieved, as a "{0}" in one text until all have, and in another once
/// they all have. A name listed twice counts twice.
/// </summary>
public sealed class ShowModifiableTextByCheckableEventCountOnInteract : TextOnInteract
{
    /// <summary>Empty or left out, nothing is shown while some are missing.</summary>
    [Term] public string? notCompletedCountText = "";

    /// <summary>Empty or left out, nothing is shown once all are achieved.</summary>
    [Term] public string? completedCountText = "";

    [CheckableEvent] public List<string> checkableEventsToCount = [];

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override Task DoOnInteract(CancellationToken cancellationToken)
    {
        var count = checkableEventsToCount.Count(name => checkableEventsProvider.GetCheckableEvent(name).Achieved);
        var term = count >= checkableEventsToCount.Count ? completedCountText : notCompletedCountText;
        if (string.IsNullOrEmpty(term))
            return Task.CompletedTask;

        var digits = count.ToString(CultureInfo.InvariantCulture);
        return Show(Translate(term).Replace("{0}", digits, StringComparison.Ordinal), cancellationToken);
    }
}
