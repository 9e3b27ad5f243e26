namespace Quorvane.Game.Interaction;

/// <summary>Enables the interactable whose index a code spells.</summary>
public sealed class ActiveInteractableByPasswordOnInteract : PasswordOnInteract
{
    public List<Interactable> interactables = [];

    public override Task DoOnInteract(CancellationToken cancellationToken)
    {
        Choose(interactables).Enabled = true;
        return Task.CompletedTask;
    }
}
