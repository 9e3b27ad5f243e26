using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction;
using Quorvane.Game.Zones;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>
/// Sets the enemy on the player once the player steps into its volume, and counts the traps that catch him on his way.
/// Left to himself he gets up on patrol, and sets off half a second into his getting up, while no trap can hold him
/// yet; so each time a trap lets him go, once he is fully up, it sets him on the player again. Once the last has let
/// him go, he walks out of the room, so that it is safe to leave.
/// </summary>
public sealed class Hunt : Component, ITriggerEnterListener, IReplayable
{
    [Required] public SceneObject enemy = null!;
    [Required] public Transform start = null!;

    /// <summary>The room that he walks out of, at the middle of its doorway.</summary>
    [Required] public Transform room = null!;

    /// <summary>The catches after which he walks out.</summary>
    public int catches = 1;

    private bool loose;

    public int Caught { get; private set; }

    /// <summary>He is on his way out, or gone.</summary>
    public bool Leaving { get; private set; }

    /// <summary>He has been caught and let go as often as he may be, and has walked out.</summary>
    public bool Gone { get; private set; }

    private IAI Mind => enemy.Require<IAI>();

    public void OnTriggerEnter(Collider other)
    {
        if (loose || Gone || other.Player is null)
            return;

        loose = true;
        Chase(start);
    }

    protected override void OnStart()
    {
        Listen(enemy.Get<ITrappable>(), t => t.OnBeTrapped += Count, t => t.OnBeTrapped -= Count);
        Listen(enemy.Get<IEnemyAnimator>(), a => a.OnEnableAI += LetGo, a => a.OnEnableAI -= LetGo);
    }

    /// <summary>Waits again for the player to step in, with the room's traps laid anew and his catches counted afresh.</summary>
    public void Replay()
    {
        // Shown again, he takes himself for let go by a trap, and sets off.
        Mind.StopAI();
        (loose, Caught) = (false, 0);
    }

    private void Count(float seconds) => Caught++;

    private void Chase(Transform from) =>
        Mind.StartAI(new EnemyStatePosition(State.FollowPlayer, from), Lifetime).Forget();

    private void LetGo()
    {
        if (Leaving || Caught == 0)
            return;

        if (Caught < catches)
        {
            Chase(enemy.Transform);
            return;
        }

        Leave().Forget();
    }

    private async Task Leave()
    {
        Leaving = true;
        Gone = await Departure.WalkOut(enemy, room, Lifetime);
    }

    /// <summary>One zone over the whole room, with a waypoint near each end, for him to search by.</summary>
    public static ZoneTrigger Zone(Vector3 startAt, float startYaw, out Transform start)
    {
        var zone = new ZoneTrigger();
        var root = new SceneObject("Zone", new(0, 0, Wing.RoomDepth / 2), layer: Layers.IgnoreRays)
        {
            new BoxCollider { Size = new(Wing.RoomWidth - 0.4f, 3, Wing.RoomDepth - 0.4f), IsTrigger = true },
            zone,
            new SceneObject("Near", new(-1.2f, 0, -1.5f)) { new ZoneWaypointData() },
            new SceneObject("Far", new(1.2f, 0, 1.5f)) { new ZoneWaypointData() },
        };
        start = root.Add(
            new SceneObject("Zorvik's start", startAt - root.Transform.LocalPosition, new(0, startYaw, 0))
            {
                new ZoneWaypointData(),
            }).Transform;
        return zone;
    }
}
