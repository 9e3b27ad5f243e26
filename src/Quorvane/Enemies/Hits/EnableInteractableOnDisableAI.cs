using Quorvane.Game.Interaction;

namespace Quorvane.Game.IA.Enemy;

/// <summary>
/// Lets the player at something that the enemy carries only while it is out of action, until it is first used.
/// </summary>
public sealed class EnableInteractableOnDisableAI : Component
{
    [Required] public Interactable interactable = null!;

    private bool taken;

    protected override void OnStart()
    {
        this.ListenTo<IEnemyAnimator>(body => body.OnDisableAI += Allow, body => body.OnDisableAI -= Allow);
        this.ListenTo<IEnemyAnimator>(body => body.OnEnableAI += Forbid, body => body.OnEnableAI -= Forbid);
        this.Listen(interactable, used => used.OnInteract += LetGo, used => used.OnInteract -= LetGo);
        this.Listen(
            interactable.Owner.Get<IGrabbable>(),
            grabbable => grabbable.OnGrab += LetGo,
            grabbable => grabbable.OnGrab -= LetGo);
        Forbid();
    }

    private void Allow() => Switch(true);

    private void Forbid() => Switch(false);

    private void LetGo() => taken = true;

    private void Switch(bool usable)
    {
        if (!taken)
            interactable.Enabled = usable;
    }
}
