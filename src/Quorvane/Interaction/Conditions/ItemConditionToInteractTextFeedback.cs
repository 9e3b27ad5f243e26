using Quorvane.Data;
using Quorvane.Game.Items;
using Quorvane.Game.Localization;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>An event condition whose only feedback is a message, chosen by what the player holds.</summary>
public sealed class ItemConditionToInteractTextFeedback : ConditionToInteract
{
    public ItemDataAsset conditionItem = null!;

    /// <summary>The localisation term for empty hands, and for the right item.</summary>
    public string responseTextWithoutItem = "";

    /// <summary>The localisation term for any other item.</summary>
    public string responseTextWithWrongItem = "";

    [Inject] private IPlayer player = null!;
    [Inject] private IItemsFacade itemsFacade = null!;

    private TermMessages messages = null!;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, ILocalizationService localization) =>
        messages = new(canvasRoot, localization);

    public override Task ShowConditionFeedback(CancellationToken cancellationToken)
    {
        var wanted = itemsFacade.ItemInPlay(conditionItem);
        var isWrong = player.HeldItem is { } held && held != wanted;
        return messages.Show(isWrong ? responseTextWithWrongItem : responseTextWithoutItem, cancellationToken);
    }
}
