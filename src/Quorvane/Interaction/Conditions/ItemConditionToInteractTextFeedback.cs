using Quorvane.Data;
using Quorvane.Game.Items;
using Quorvane.Game.Localization;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>An event condition whose only feedback is a message, chosen by what the player holds.</summary>
public sealed class ItemConditionToInteractTextFeedback : ConditionToInteract
{
    [Required] public ItemDataAsset conditionItem = null!;

    /// <summary>The localisation term for empty hands, and for the right item.</summary>
    [Term] public string responseTextWithoutItem = "";

    /// <summary>The localisation term for any other item.</summary>
    [Term] public string responseTextWithWrongItem = "";

    [Inject] private IPlayer player = null!;
    [Inject] private IItemsFacade itemsFacade = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ILocalizationService localization = null!;

    public override Task ShowConditionFeedback(CancellationToken cancellationToken)
    {
        var wanted = itemsFacade.ItemInPlay(conditionItem);
        var isWrong = player.HeldItem is { } held && held != wanted;
        var term = isWrong ? responseTextWithWrongItem : responseTextWithoutItem;
        return canvasRoot.ShowTerm(localization, term, ct: cancellationToken);
    }
}
