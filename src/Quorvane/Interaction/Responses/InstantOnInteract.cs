namespace Quorvane.Game.Interaction;

/// <summary>An interact response that takes no time.</summary>
public abstract class InstantOnInteract : OnInteract
{
    public sealed override Task DoOnInteract(CancellationToken cancellationToken)
    {
        Respond();
        return Task.CompletedTask;
    }

    protected abstract void Respond();
}
