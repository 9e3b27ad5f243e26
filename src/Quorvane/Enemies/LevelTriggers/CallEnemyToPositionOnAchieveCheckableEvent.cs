namespace Quorvane.Game.IA.Enemy;

/// <summary>Calls the enemy to wherever an object is at that moment.</summary>
public sealed class CallEnemyToPositionOnAchieveCheckableEvent : CallEnemyOnAchieveCheckableEvent
{
    [Required] public Transform OnCallGoToPosition = null!;

    protected override Vector3 Destination => OnCallGoToPosition.Position;
}
