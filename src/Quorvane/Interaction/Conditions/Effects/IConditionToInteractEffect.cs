namespace Quorvane.Game.Interaction;

/// <summary>One piece of the feedback of the unmet condition on the same object.</summary>
public interface IConditionToInteractEffect
{
    Task ShowConditionFeedback(CancellationToken cancellationToken);
}
