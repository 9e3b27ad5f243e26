namespace Quorvane.Game.IA.Enemy;

/// <summary>Calls the enemy to a fixed world position.</summary>
public sealed class FreeEnemyOnAchieveCheckableEvent : CallEnemyOnAchieveCheckableEvent
{
    public Vector3 OnFreeGoToPosition;

    protected override Vector3 Destination => OnFreeGoToPosition;
}
