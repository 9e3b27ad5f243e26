/*
 * Passes the seconds carried by the shock event straight to Show, which stays silent for an enemy
 * already dead.
 */
using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Announces an electric shock.</summary>
public sealed class ShowMessageOnTemporarilyElectrocute : MessageReaction
{
    protected override void OnStart() => this.Listen(
        Owner.Get<IElectrocutable>(),
        electrocutableEnemy => electrocutableEnemy.OnElectrocuted += Show,
        electrocutableEnemy => electrocutableEnemy.OnElectrocuted -= Show);
}
