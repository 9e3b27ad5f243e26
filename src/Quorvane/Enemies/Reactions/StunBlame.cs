using Quorvane.Game.Player;

namespace Quorvane.Game.IA.Enemy;

internal static class StunBlame
{
    private const float Range = 1.5f;

    /// <summary>
    /// The player doesn't say who stunned them, so an enemy takes it for its own work if they are close.
    /// </summary>
    public static void ListenToOwnStuns(this Component listener, IPlayer player, Transform killTransform, Action react)
    {
        listener.Listen(
            player, stunned => stunned.OnPlayerStun += ReactIfNear, stunned => stunned.OnPlayerStun -= ReactIfNear);

        void ReactIfNear()
        {
            if (Vector3.Distance(player.Body.Position, killTransform.Position) < Range)
                react();
        }
    }
}
