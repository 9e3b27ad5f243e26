using Quorvane.Game.Player;

namespace Quorvane.Game.IA;

/// <summary>
/// The game time that an enemy is out of action for. It can be lengthened or cut short while it runs.
/// </summary>
internal sealed class Countdown(Clock clock, float seconds)
{
    private double end = clock.PreciseTime + seconds;

    public void Extend(float extraSeconds) => end += extraSeconds;

    public void End() => end = double.MinValue;

    /// <summary>
    /// Lasts at least until the next frame. The end of the game, or of the player, ends it within a frame.
    /// </summary>
    public async Task Wait(IGameRestarter gameRestarter, IPlayer player, CancellationToken ct)
    {
        // These serve one wait, and are let go in its finally.
        gameRestarter.OnEndGame += End;
        player.OnKilledByEnemy += End;
        player.OnDeadByAccident += End;
        try
        {
            await clock.NextFrame(ct);
            await clock.Until(() => clock.HasReached(end), ct);
        }
        finally
        {
            gameRestarter.OnEndGame -= End;
            player.OnKilledByEnemy -= End;
            player.OnDeadByAccident -= End;
        }
    }
}
