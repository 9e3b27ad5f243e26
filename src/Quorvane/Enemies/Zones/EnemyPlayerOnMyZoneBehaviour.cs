/*
 * Turns an enemy's hearing on and off by comparing each zone entered with the zones in its limits.
 * Two detectors drive it: the player's entries start or stop hearing, while the enemy's own entry
 * into a foreign zone stops hearing, blinds it and then raises OnLeaveMyZone. Both handlers ignore
 * entries while the enemy is out of action.
 */
using Quorvane.Game.Player;
using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy;

/// <summary>
/// Ties an enemy to its zones: it hears only while the player is in one, and goes blind if it strays.
/// </summary>
public sealed class EnemyPlayerOnMyZoneBehaviour : Component
{
    [Required] public AIZoneLimits myZoneLimits = null!;
    public bool playerBeginsInMyZone;

    [Inject] private IPlayer player = null!;

    public event Action? OnLeaveMyZone;

    private IEnemyListenNoiseAbility Hearing => Owner.Require<IEnemyListenNoiseAbility>();

    protected override void OnStart()
    {
        this.Listen(
            player.ZoneDetector,
            zones => zones.OnEnterZone += FollowPlayer,
            zones => zones.OnEnterZone -= FollowPlayer);
        this.ListenTo<IZoneDetector>(
            zones => zones.OnEnterZone += FollowEnemy, zones => zones.OnEnterZone -= FollowEnemy);
        if (!playerBeginsInMyZone)
            LoseInterest();
    }

    /// <summary>
    /// Zones match by name, not by reference, so any zone named like a walkable one counts as the
    /// enemy's own.
    /// </summary>
    private bool IsMine(ILocationTrigger zone) =>
        myZoneLimits.walkableZones.Exists(mine => mine.Owner.Name == zone.TriggerName);

    private void FollowPlayer(ILocationTrigger zone, CancellationToken ct)
    {
        if (Owner.IsOutOfAction())
            return;

        if (IsMine(zone))
            Hearing.BeginAbility();
        else
            Hearing.StopAbility();
    }

    /// <summary>
    /// Coming back restores nothing here: hearing resumes when the player next enters one of these
    /// zones.
    /// </summary>
    private void FollowEnemy(ILocationTrigger zone, CancellationToken ct)
    {
        if (Owner.IsOutOfAction() || IsMine(zone))
            return;

        LoseInterest();
        OnLeaveMyZone?.Invoke();
    }

    private void LoseInterest()
    {
        Hearing.StopAbility();
        Owner.Require<IAI>().GoBlind();
    }
}
