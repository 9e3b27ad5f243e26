namespace Quorvane.Game.IA;

internal static class EnemyCondition
{
    /// <summary>Whether the enemy that this is a part of is disabled or dead.</summary>
    public static bool IsOutOfAction(this SceneObject part) =>
        part.GetInParents<IDeactivatable>() is { Disabled: true }
        || part.GetInParents<IKillable>() is { IsAlive: false };
}
