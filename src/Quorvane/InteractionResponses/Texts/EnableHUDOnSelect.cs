using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Lets its object's icon of what it can do appear, from the first time it is looked at on.</summary>
public sealed class EnableHUDOnSelect : OnSelect
{
    public override Task DoOnSelect(CancellationToken cancellationToken)
    {
        Owner.GetInChildren<IInteractableHUD>()?.Enabled = true;
        return Task.CompletedTask;
    }
}
