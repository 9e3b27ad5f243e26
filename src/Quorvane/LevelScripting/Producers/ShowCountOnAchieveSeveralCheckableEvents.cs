using System.Globalization;
using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Environment;

/// <summary>
/// Counts the achieves of a list of events in a message, "{0}" of "{1}". It counts notifications, so an event
/// achieved again counts again. The last of the list shows the message only if asked, since something else usually
/// marks it.
/// </summary>
public sealed class ShowCountOnAchieveSeveralCheckableEvents : CheckableEventReactor
{
    /// <summary>A term with "{0}" for the count and "{1}" for the number of events.</summary>
    [Term] public string messageText = "";
    [CheckableEvent] public List<string> eventsToCheckName = [];
    public bool showTextInLastOne;

    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;

    private int counter;

    protected override void OnStart() => eventsToCheckName.ForEach(ListenAlsoTo);

    protected override void EventCheckableOnAchieve()
    {
        counter++;
        if (counter == eventsToCheckName.Count && !showTextInLastOne)
            return;

        var message = localizationService.GetLocalizedText(messageText)
            .Replace("{0}", counter.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{1}", eventsToCheckName.Count.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        canvasRoot.GameMessageView.ShowMessage(message, CancellationToken.None, default).Forget();
    }
}
