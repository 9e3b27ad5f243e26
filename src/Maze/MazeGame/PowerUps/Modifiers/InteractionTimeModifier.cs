using Quorvane.Game.Interaction;

namespace Maze.Game.PowerUps;

/// <summary>Shortens the time for which its object must be held.</summary>
public sealed class InteractionTimeModifier : PowerUpModifier
{
    public override void ApplyModifier() => Owner.Require<IInteractWithTime>().ModifyInteractionTime(-Effect);
}
