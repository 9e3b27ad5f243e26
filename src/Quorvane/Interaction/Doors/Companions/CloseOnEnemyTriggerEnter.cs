using Quorvane.Game.IA;

namespace Quorvane.Game.Interaction;

/// <summary>A trigger volume that has an open door used, and so closed, when an enemy walks in.</summary>
public sealed class CloseOnEnemyTriggerEnter : Component, ITriggerEnterListener
{
    [Required] public InteractableOpenClose closable = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (closable.IsOpen && other.Owner.Get<IAI>() is not null)
            closable.Interact().Forget();
    }
}
