namespace Quorvane.Game.IA;

/// <summary>Announces a kill around the body's attack. An enemy without one only grabs the player.</summary>
public sealed class EnemyPlayerKiller : Component, IEnemyPlayerKiller
{
    public event Action? OnKillPlayerBegin;

    public event Action? OnPlayerIsDead;

    public async Task Kill(IEnemyAnimator animator, Vector3 originPosition, CancellationToken cancellationToken)
    {
        OnKillPlayerBegin?.Invoke();
        await animator.KillPlayer(originPosition, cancellationToken);
        OnPlayerIsDead?.Invoke();
    }
}
