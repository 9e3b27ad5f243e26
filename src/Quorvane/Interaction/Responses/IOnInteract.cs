namespace Quorvane.Game.Interaction;

/// <summary>Runs, together with the others on its object, when that object's interactable responds.</summary>
public interface IOnInteract
{
    Task DoOnInteract(CancellationToken cancellationToken);
}
