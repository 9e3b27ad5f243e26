namespace Quorvane.Game.Environment;

/// <summary>Switches an object off as the player leaves the zone.</summary>
public sealed class DisableOnTriggerExitConsecuence : TriggerExitConsecuence
{
    [Required] public SceneObject disableObject = null!;

    public override Task DOConsecuence(CancellationToken cancellationToken)
    {
        disableObject.SetActive(false);
        return Task.CompletedTask;
    }

    public override Task DOCancel(CancellationToken cancellationToken) => Task.CompletedTask;
}
