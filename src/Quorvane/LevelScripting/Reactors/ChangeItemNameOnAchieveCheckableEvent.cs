using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;

namespace Quorvane.Game.Environment;

/// <summary>Renames the selectable of its object when an event is achieved.</summary>
public sealed class ChangeItemNameOnAchieveCheckableEvent : CheckableEventReactor
{
    /// <summary>A term.</summary>
    [Term] public string newItemName = "";

    [Inject] private ILocalizationService localizationService = null!;

    protected override void EventCheckableOnAchieve()
    {
        if (Owner.Get<ISelectable>() is not { } selectable)
            return;

        selectable.ItemName = newItemName;
        selectable.SetLocalizedName(localizationService.GetLocalizedText(newItemName));
    }
}
