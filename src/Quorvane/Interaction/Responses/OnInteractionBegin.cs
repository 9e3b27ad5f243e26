namespace Quorvane.Game.Interaction;

/// <summary>Runs when the interactable on its object has found its conditions met, before it responds.</summary>
public abstract class OnInteractionBegin : Component
{
    public abstract void DoOnInteractionBegin();

    protected override void OnStart()
    {
        var interactable = Owner.Require<IInteractable>();
        Listen(
            () => interactable.OnInteractionBegin += DoOnInteractionBegin,
            () => interactable.OnInteractionBegin -= DoOnInteractionBegin);
    }
}
