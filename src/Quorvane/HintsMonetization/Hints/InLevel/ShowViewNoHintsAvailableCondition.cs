using Quorvane.Game.Hints;

namespace Quorvane.Views.Hints;

/// <summary>Holds when the hint on its object has nothing left that the player has not seen.</summary>
public class ShowViewNoHintsAvailableCondition : ShowViewCondition
{
    private IInteractableHint? interactableHint;

    public override bool ConditionIsMet() =>
        interactableHint is not { HintAvailable: true } hint
        || hint.LastHint is { hasBeenShown: true, canBeRepeated: true };

    protected override void OnStart() => interactableHint = Owner.Get<IInteractableHint>();
}
