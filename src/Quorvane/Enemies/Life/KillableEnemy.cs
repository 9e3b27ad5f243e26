using Quorvane.Game.Cutscenes;
using Quorvane.Game.Player;

namespace Quorvane.Game.IA;

/// <summary>
/// Counts a temporary death down. A cutscene lengthens it by its own length; the end of the game, the player's death
/// or <see cref="CancelDie"/> cuts it short.
/// </summary>
public sealed class KillableEnemy : Component, IKillable
{
    [Inject] private IPlayer player = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private ICutsceneManager cutsceneManager = null!;

    public event Action? OnBeKilled;

    public event Action<float>? OnBeTemporarilyKilled;

    public event Action? OnActiveRagdoll;

    public event Action? OnBeResurrected;

    public event Action? OnCancelDie;

    public bool IsAlive { get; set; } = true;

    public void Init(CancellationToken cancellationToken) => IsAlive = true;

    public void CancelDie() => OnCancelDie?.Invoke();

    public void Die(bool activeRagdoll) => Fall(activeRagdoll, diedTime: null);

    public async Task Die(bool activeRagdoll, float diedTime)
    {
        Fall(activeRagdoll, diedTime);
        await LieDead(new Countdown(Clock, diedTime));

        // A start of the enemy, or another countdown, may have brought it back already.
        if (IsAlive)
            return;

        OnBeResurrected?.Invoke();
        IsAlive = true;
    }

    private void Fall(bool activeRagdoll, float? diedTime)
    {
        IsAlive = false;
        OnBeKilled?.Invoke();
        if (diedTime is { } seconds)
            OnBeTemporarilyKilled?.Invoke(seconds);

        if (activeRagdoll)
            OnActiveRagdoll?.Invoke();
    }

    private async Task LieDead(Countdown countdown)
    {
        // These serve one death, and are let go in its finally.
        OnCancelDie += countdown.End;
        cutsceneManager.OnCutsceneBegin += AddCutscene;
        try
        {
            await countdown.Wait(gameRestarter, player, Lifetime);
        }
        finally
        {
            OnCancelDie -= countdown.End;
            cutsceneManager.OnCutsceneBegin -= AddCutscene;
        }

        void AddCutscene() => countdown.Extend(
            cutsceneManager.Find(cutsceneManager.LastCutscenePlayedName)?.Duration ?? 0);
    }
}
