/*
 * Joins the effect contract to Component, and leaves the feedback task to subclasses.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IConditionToInteractEffect"/>
public abstract class ConditionToInteractEffect : Component, IConditionToInteractEffect
{
    public abstract Task ShowConditionFeedback(CancellationToken cancellationToken);
}
