using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Shows a text with another in the place of each "{0}", until an event says it has been dealt with.</summary>
public sealed class ShowTextModifiableOnInteract : TextOnInteract
{
    [Term] public string text = "";
    [Term] public string replaceText = "";

    /// <summary>Once achieved, nothing is shown any more.</summary>
    [CheckableEvent] public string checkEventToShowOrNot = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override Task DoOnInteract(CancellationToken cancellationToken) =>
        checkableEventsProvider.GetCheckableEvent(checkEventToShowOrNot).Achieved
            ? Task.CompletedTask
            : Show(Translate(text).Replace("{0}", Translate(replaceText), StringComparison.Ordinal), cancellationToken);
}
