/*
 * Builds a small playable scene for enemy tests and offers shorthands for driving it. The
 * constructor sets up location, player, scenery, navigation and zones, in that order, and leaves
 * the scene without an enemy. A test then calls Add, which assembles an enemy through BuildEnemy
 * and spawns it, and Start, which sets its AI going. State, Speed, Animation, Part, Start and Send
 * work on the enemy added last, so they need an Add first. Time moves only as the test steps or
 * runs the world.
 */
using Quorvane.Data;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Noise;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using VKR.Game.IA.Enemy.Abilities.Minions;

namespace Quorvane.Tests.Enemies;

/// <summary>
/// Three joined zones in a row along x, 8 m apart, on an open floor; a real player who stands far away; and enemies
/// that walk at 1 m/s, run at 3.5 and start at the origin facing +z.
/// </summary>
internal sealed class EnemyWorld : FrameworkWorld
{
    /// <summary>
    /// Scenery is spawned before the surface is baked, so that walls passed in here count in the
    /// navigation; a wall spawned later is not part of that bake.
    /// </summary>
    public EnemyWorld(params SceneObject[] scenery)
    {
        // One trigger 500 m wide puts the whole scene in Location.Initial. It sits on the
        // IgnoreRays layer, which the enemy's sight mask in BuildEnemy leaves out.
        var everywhere = new BoxCollider { Size = new(500, 500, 500), IsTrigger = true };
        Spawn(new SceneObject("Everywhere", layer: Layers.IgnoreRays) { everywhere });
        Bind<ILocationsManager>(() => new LocationsManager
        {
            locationsColliders = [new(Location.Initial, [everywhere])],
        });
        Get<ISettings>().DifficultyMode = DifficultyMode.Medium;
        Player = this.StartPlaying(new(60, 0, 60));
        Array.ForEach(scenery, piece => Spawn(piece));
        // The bake covers x from -14 to 14 and z from -8 to 8, so the player waiting at (60, 60)
        // stands well outside it.
        Spawn(new NavSurface()).Bake(new Bounds(new(-14, -1, -8), new(14, 3.5f, 14)));

        // Each zone is 7 m wide and the centres are 8 m apart, which leaves 1 m gaps: the middle
        // one spans -3.5 to 3.5 and the right one begins at 4.5. The connector joins neighbours
        // only, so the way between the outer zones leads through Zones[1].
        Zones = [AddZone(new ZoneTrigger(), -8), AddZone(new ZoneTrigger(), 0), AddZone(new ZoneTrigger(), 8)];
        Spawn(new ZoneConnector
        {
            connectorEnabled = true,
            connections = [new(Zones[0], Zones[1]), new(Zones[1], Zones[2])],
        });
        // Comes last because the zones and their connector have to be in the scene when the
        // provider starts.
        Get<IZonesDataProvider>().OnStartGame();
    }

    /// <summary>
    /// Fall lasts 1 s and Recover 2 s. Tests add these lengths into the times they expect, so
    /// changing one shifts their results.
    /// </summary>
    public static AnimationClip Fall { get; } = new("Fall", 1);

    public static AnimationClip Recover { get; } = new("Recover", 2);

    public IPlayer Player { get; }

    public ZoneTrigger[] Zones { get; }

    /// <summary>The last one added.</summary>
    public BasicAI Enemy { get; private set; } = null!;

    public State State => Enemy.EnemyBehaviour!.MyState;

    public float Speed => Part<IEnemyWalker>().Speed;

    public string Animation => Part<Animator>().State.Name;

    /// <summary>
    /// Returns the wall without spawning it, so that it can be handed to the constructor and be
    /// there for the bake.
    /// </summary>
    public static SceneObject Wall(Vector3 center, Vector3 size) =>
        new("Wall", center) { new BoxCollider { Size = size } };

    public T Part<T>() where T : class => Enemy.Owner.Require<T>();

    public SceneObject Mark(float x, float z, float y = 0) => Spawn(new SceneObject("Mark", new(x, y, z)));

    /// <summary>
    /// Gives the zone two waypoints, 2 m either side of its centre along z, so a patrol has
    /// somewhere to walk within it.
    /// </summary>
    public T AddZone<T>(T zone, float x, float z = 0) where T : ZoneTrigger => Spawn(
        new SceneObject($"Zone {x} {z}", new(x, 0, z), layer: Layers.IgnoreRays)
        {
            new BoxCollider { Size = new(7, 4, 7), IsTrigger = true },
            zone,
            new SceneObject("South", Vector3.Back * 2) { new ZoneWaypointData() },
            new SceneObject("North", Vector3.Forward * 2) { new ZoneWaypointData() },
        }).Require<T>();

    public SceneObject AddTrigger(Vector3 center, Component reaction, string tag = "") =>
        Spawn(new SceneObject("Trigger", center, tag: tag) { new BoxCollider { IsTrigger = true }, reaction });

    /// <summary>The extra parts come first, so that they are found in place of the usual ones of their kind.</summary>
    public BasicAI Add(params Component[] extras) => Add(BuildEnemy(extras));

    /// <summary>
    /// The single step lets one frame pass over the new enemy before a test touches it. The AI is
    /// not started here.
    /// </summary>
    public BasicAI Add(SceneObject enemy)
    {
        Enemy = Spawn(enemy).Require<BasicAI>();
        Step();
        return Enemy;
    }

    /// <summary>
    /// Spawns a fresh mark as the starting place and waits for the start to complete. It may be
    /// called again on an enemy that is already running or dead, which restarts it.
    /// </summary>
    public void Start(State state = State.Patrol, float x = 0, float z = 0) =>
        Finish(Enemy.StartAI(new EnemyStatePosition(state, Mark(x, z).Transform), default));

    /// <summary>Overrides where the current behaviour has sent the enemy.</summary>
    public void Send(float x, float z, float y = 0) => Enemy.SetNewTargetPosition(new(x, y, z));

    public void PutPlayerAt(float x, float z) => Player.Teleport(Mark(x, z, y: 0.605f).Transform);

    public void MakeNoise(float x, float z, NoiseIntensity intensity = NoiseIntensity.Strong) =>
        Get<INoiseManager>().AddNoise(new(x, 0, z), intensity, value: 100);

    public float RunUntil(State state) => RunUntil(() => State == state);

    /// <summary>Steps in frames of very different lengths, some of none, and returns the seconds that took.</summary>
    public float RunUnevenlyUntil(Func<bool> condition)
    {
        var began = Clock.Time;
        for (var frame = 0; !condition(); frame++)
        {
            // Fails the test after 100 s of game time instead of looping for good when the
            // condition does not come true.
            Assert.True(Clock.Time - began < 100, "Still waiting.");
            // Four frames add up to 0.084 s, one of them with no time at all, so code that counts
            // frames or divides by their length shows up. The result can overshoot by one frame,
            // at most 0.05 s.
            Step((frame % 4) switch { 0 => 0.05f, 1 => 0.004f, 2 => 0, _ => 0.03f });
        }

        return Clock.Time - began;
    }

    /// <summary>
    /// Assembles the enemy without spawning it, so a caller can still attach children such as
    /// ragdoll bones. It reads Zones[1], so the constructor must have filled the zones.
    /// </summary>
    public SceneObject BuildEnemy(params Component[] extras)
    {
        var root = new SceneObject("Enemy", layer: Layers.Enemy).With(extras);
        var eyes = root.Add(new SceneObject("Eyes", Vector3.Up * 1.6f) { new EnemyEyesReference() }).Transform;
        var killPosition = root.Add(new SceneObject("KillPosition", new(0, 1.4f, 0.6f))).Transform;
        // Sight and catching share this mask. Zones and the location trigger are on IgnoreRays and
        // the enemy's own root is on Enemy, so neither layer is among those checked.
        var sensed = LayerMask.Of(Layers.Default, Layers.Player);
        // An animator ability passed among the extras is wired up below in place of a default one;
        // adding a second would leave the test configuring a part the AI doesn't use.
        var body = root.Get<EnemyAnimatorAbility>() ?? root.Add(new ZorvikAnimator());
        // With so high an acceleration the walking speed of 1 m/s is reached in about 0.01 s, so
        // tests can compare speeds almost at once.
        var agent = root.Add(new NavAgent { acceleration = 100 });
        var capsule = root.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        (body.animator, body.enemyCapsuleCollider) = (root.Add(new Animator { graph = Graph() }), capsule);
        (body.killPosition, body.getUpClip) = (killPosition, Recover);
        // These two abilities exist only when a test passes them in; otherwise the assignment is
        // skipped.
        root.Get<ClimbAbility>()?.agent = agent;
        root.Get<TeleportAbility>()?.agent = agent;
        return root.With(
            new RigidBody { IsKinematic = true },
            new EnemyWalkerNavigation { agent = agent, capsuleCollider = capsule },
            new PathCalculatorAbilityNavigation { agent = agent },
            new SeeTargetAbility { originTransform = eyes, layersToCheck = sensed },
            new EnemyListenNoiseAbility { earsTransform = root.Transform },
            new EnemyPlayerCatcher { enemyFeet = root.Transform, layersToCheck = sensed },
            new EnemyZoneDetector { defaultZone = Zones[1] },
            new KillableEnemy(),
            new EnemyPatrolBehaviour(),
            new EnemyFollowPlayerBehaviour(),
            new EnemyGoToCheckLocationBehaviour(),
            new EnemyAggressiveGoToCheckLocationBehaviour(),
            new EnemyLookForPlayerBehaviour(),
            new EnemyRestBehaviour(),
            new MainEnemyAI { animator = body, stateTransitions = [.. Table()] });
    }

    private static AnimatorGraph Graph()
    {
        // Tests and abilities refer to states by these names, so a clip that is to play needs a
        // state here or among the two added below.
        string[] states =
            ["Walk", "Climb", "GetUp", "Sleep", "Rest", "Attack", "CrouchAttack", "DownAttack", "AttackClimbing"];
        return new([.. states.Select(name => new AnimatorState(new AnimationClip(name, 1))), new(Fall), new(Recover)]);
    }

    /// <summary>
    /// A patrol that may change location, among five escape zones, the first at the origin and the rest together; its
    /// locations are known but nothing has started.
    /// </summary>
    public (EnemyPatrolBehaviour Patrol, EnemyLocationChanger Changer) AddRoamingPatrol(float idleSeconds = -1)
    {
        foreach (var location in Enumerable.Range(1, 5))
            AddZone(new EscapeZoneTrigger { location = (Location)location }, location == 1 ? 0 : 9, 9);

        // The constructor has already made this call once; it is repeated so that it also comes
        // after the escape zones exist.
        Get<IZonesDataProvider>().OnStartGame();
        var patrol = new EnemyPatrolBehaviour { canChangeZone = true };
        // A negative value keeps the behaviour's own idle times, while 0 is a real setting meaning
        // no idling. Equal bounds take the chance out of the wait.
        if (idleSeconds >= 0)
            (patrol.minIdleTime, patrol.maxIdleTime) = (idleSeconds, idleSeconds);

        Add(patrol, new EnemyLocationChanger().As(out var changer));
        return (patrol, changer);
    }

    /// <summary>
    /// Gives a row for every pair of state and transition except those starting in InDrugs; a pair
    /// no arm names stays in its state. The order of the arms matters: LookForPlayer with
    /// TargetReached gives Patrol only because its arm precedes the general one, which would send
    /// it back to LookForPlayer. FollowPlayer with TargetReached falls to that general arm and
    /// becomes LookForPlayer.
    /// </summary>
    private static IEnumerable<StateTransitionState> Table() =>
        from state in Enum.GetValues<State>()
        from transition in Enum.GetValues<Transition>()
        where state != State.InDrugs
        select new StateTransitionState(state, transition, (state, transition) switch
        {
            (_, Transition.SeePlayer) => State.FollowPlayer,
            (State.Patrol or State.Rest, Transition.HearNoise) => State.GoToCheckLocation,
            (State.Patrol or State.Rest, Transition.Alarm) => State.AggressiveGoToCheckLocation,
            (State.LookForPlayer, Transition.TargetReached) => State.Patrol,
            (not (State.Patrol or State.Rest), Transition.TargetReached or Transition.EndState) => State.LookForPlayer,
            _ => state,
        });
}
