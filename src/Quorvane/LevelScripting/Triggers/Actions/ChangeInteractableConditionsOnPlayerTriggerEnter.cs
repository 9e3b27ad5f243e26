using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Game.Environment;

/// <summary>
/// Gives an interactable its new conditions the first time the player walks in. Without "once" it leaves them alone,
/// since conditions replaced on every entry would start afresh each time.
/// </summary>
public sealed class ChangeInteractableConditionsOnPlayerTriggerEnter : PlayerTrigger
{
    [Required] public SetNewConditionsToInteractable interactable = null!;
    public bool meetOnce;

    private bool changed;

    protected override void OnPlayerEnter(IPlayer player)
    {
        if (!meetOnce || changed)
            return;

        interactable.SetNewConditions();
        changed = true;
    }
}
