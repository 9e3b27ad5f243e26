using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Says one thing to an empty hand, and another to a hand that holds the wrong item.</summary>
public sealed class ShowTextOnInteractByItemCondition : TextOnInteract
{
    [Term] public string responseTextWithoutItem = "";
    [Term] public string responseTextWithWrongItem = "";

    [Inject] private IPlayer player = null!;

    public override Task DoOnInteract(CancellationToken cancellationToken) => Show(
        Translate(player.ItemsGrabber.CurrentItem is null ? responseTextWithoutItem : responseTextWithWrongItem),
        cancellationToken);
}
