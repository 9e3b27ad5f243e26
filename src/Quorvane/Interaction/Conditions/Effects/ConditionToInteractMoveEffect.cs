namespace Quorvane.Game.Interaction;

/// <summary>Moves an object to a final pose. Cancelling doesn't stop it.</summary>
public sealed class ConditionToInteractMoveEffect : PoseMover, IConditionToInteractEffect
{
    public Task ShowConditionFeedback(CancellationToken cancellationToken) => MoveToFinalPose();
}
