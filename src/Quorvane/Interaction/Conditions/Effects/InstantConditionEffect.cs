namespace Quorvane.Game.Interaction;

/// <summary>A piece of feedback that takes no time.</summary>
public abstract class InstantConditionEffect : ConditionToInteractEffect
{
    public sealed override Task ShowConditionFeedback(CancellationToken cancellationToken)
    {
        Apply();
        return Task.CompletedTask;
    }

    protected abstract void Apply();
}
