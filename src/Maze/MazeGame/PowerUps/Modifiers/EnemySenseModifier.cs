using Quorvane.Game;
using Quorvane.Utils;

namespace Maze.Game.PowerUps;

/// <summary>Dulls a sense of an enemy at the start of every level.</summary>
public abstract class EnemySenseModifier : PowerUpModifier
{
    // A sense resets itself at the same event, and must have done so before it is changed.
    private const int ResetMilliseconds = 100;

    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    public sealed override void ApplyModifier() => Modify().Forget();

    protected sealed override void OnCreate()
    {
        Listen(() => gameRestarter.OnStartLevel += ApplyModifier, () => gameRestarter.OnStartLevel -= ApplyModifier);
    }

    protected abstract Task Modify();

    protected Task AfterSenseReset() => timeAdapter.Delay(ResetMilliseconds, Lifetime);
}
