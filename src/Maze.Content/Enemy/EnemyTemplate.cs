/*
 * Assembles the enemy as one scene object: Build makes the eyes, the figure and the kill position,
 * then the Add methods hang groups of components on the root and wire them together. Their order
 * matters. AddMind looks up the ZorvikAnimator that AddBody put there, and AddPresence looks up
 * the BasicAI that comes with AddMind, so neither may move ahead of its source. One HeadLook is
 * shared by the pose components and the senses, and the eyes' object also carries the sounds of
 * his head.
 */
using Maze.Content.Progression;
using Maze.Content.Sounds;
using Maze.Game.IA;
using Maze.Game.PowerUps;
using Quorvane;
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.Behaviour;
using VKR.Game.IA.Enemy.Abilities.Minions;

namespace Maze.Content.Enemy;

/// <summary>Zorvik, the maze's one enemy: his body, his senses, his behaviours and his voice.</summary>
public static class EnemyTemplate
{
    /// <summary>
    /// Radius and Height go to both the navigation agent and the capsule, so that the paths he is
    /// given fit the body that collides.
    /// </summary>
    private const float Radius = 0.3f;
    private const float Height = 1.8f;
    private const float CrouchSpeed = 0.7f;

    /// <summary>The scenery, which hides and shields the player, and the player.</summary>
    private static readonly LayerMask SensedLayers = LayerMask.Of(Layers.Default, Layers.Player);

    /// <summary>
    /// He is active from the start, to learn of the first level in time, and waits far below the hotel until he is
    /// released.
    /// </summary>
    public static Template<BasicAI> Enemy => new(Build);

    private static SceneObject Build()
    {
        // Local to the root, so the eyes stay 1.6 above his feet wherever he is moved, 0.2 below
        // the top of the capsule.
        var eyes = new SceneObject("Eyes", new(0, 1.6f, 0)) { new EnemyEyesReference() };
        var (figure, killPosition) = (ZorvikFigure.Body(), ZorvikFigure.KillPosition());
        var root = new SceneObject("Zorvik", new(0, -100, 0), layer: Layers.Enemy) { eyes, figure, killPosition };
        AddBody(root, killPosition.Transform);
        // Made before the components are added, because Looming needs it in its constructor and
        // HeadLookBehaviour steers the same instance.
        var headLook = new HeadLook { head = ZorvikFigure.HeadOf(figure) };

        // Each of these bends the pose that the one before it left.
        root.With(new Looming(figure, headLook), new WallClearance(figure), headLook);
        AddSenses(root, eyes.Transform, headLook);
        AddMind(root);
        AddLevels(root);
        AddVoice(root);
        AddPresence(root, eyes);
        return root;
    }

    /// <summary>
    /// The capsule's centre lies at half its height, 0.9, so its lower end rests on the root's
    /// origin and that origin is the sole of his feet. The body is kinematic, so physics forces
    /// don't push him about. The agent's stopping distance of 0.1 stays below the walker's 0.15;
    /// the other way round he could halt before his goal counts as reached.
    /// </summary>
    private static void AddBody(SceneObject root, Transform killPosition) => root.With(
        new Animator { graph = ZorvikAnimations.Graph }.As(out var animator),
        new NavAgent { radius = Radius, height = Height, acceleration = 12, stoppingDistance = 0.1f }.As(out var agent),
        new RigidBody { IsKinematic = true },
        new CapsuleCollider { Radius = Radius, Height = Height, Center = new(0, Height / 2, 0) }.As(out var capsule),
        new ZorvikAnimator
        {
            animator = animator,
            enemyCapsuleCollider = capsule,
            killPosition = killPosition,
            getUpClip = ZorvikAnimations.GetUp,
            dampTimeForAnimator = 0.1f,
            dampDeltaTimeForAnimator = 1,
        },

        // He walks right up to his goal, or a player pressed into a nook between two props would be out of his reach.
        new EnemyWalkerNavigation { agent = agent, capsuleCollider = capsule, minDistanceToReachTarget = 0.15f },
        new PathCalculatorAbilityNavigation { agent = agent },
        new EnemyZoneDetector(),
        new EnemyPlayerKiller(),
        new GroundDetector());

    /// <summary>
    /// Sight and hearing both start from the eyes' transform, whereas the catcher measures from the
    /// root, at his feet. The head look is given the very sight component he uses, so his head and
    /// his senses go by one view of the player.
    /// </summary>
    private static void AddSenses(SceneObject root, Transform eyes, HeadLook headLook) => root.With(
        new SeeTargetAbility { originTransform = eyes, layersToCheck = SensedLayers }.As(out var sight),
        new EnemyListenNoiseAbility { earsTransform = eyes },
        new EnemyPlayerCatcher { enemyFeet = root.Transform, layersToCheck = SensedLayers },
        new HeadLookBehaviour { headLookAnimator = headLook, seeTarget = sight });

    /// <summary>
    /// He begins in the patrol state at the root's own transform, that is, where he already stands.
    /// The transition rows are spread into a new collection for this enemy.
    /// </summary>
    private static void AddMind(SceneObject root) => root.With(
        new EnemyPatrolBehaviour(),
        new EnemyFollowPlayerBehaviour(),
        new MazeEnemyGoToCheckLocationBehaviour(),
        new EnemyAggressiveGoToCheckLocationBehaviour(),
        new EnemyLookForPlayerBehaviour(),
        new EnemyInitialStatePosition { state = State.Patrol, beginInTransform = root.Transform }.As(out var start),
        new MainEnemyAI
        {
            animator = root.Require<ZorvikAnimator>(),
            beginWithState = start,
            stateTransitions = [.. ZorvikTransitions.Rows],
        });

    /// <summary>
    /// The range counts from 0 up to and including LastEnemyLevel, hence the + 1: a last level of 3
    /// gives four entries, 0 to 3. Each entry is an instance of its own, and slow and fast
    /// crouching get the same speed. The EnemyAudition power-up is wired twice, to the noise
    /// distance and to the angle of sight, so a change to its configuration reaches both.
    /// </summary>
    private static void AddLevels(SceneObject root) => root.With(
        new EnemyProperties(),
        new EnemyLevelProvider
        {
            enemyStatsDataByLevels =
            [
                .. Enumerable.Range(0, LevelCurves.LastEnemyLevel + 1)
                    .Select(_ => new EnemyStatsData { CrouchSlowSpeed = CrouchSpeed, CrouchFastSpeed = CrouchSpeed }),
            ],
        },
        new NoiseDistanceModifier { powerUp = PowerUpSheet.Configuration(PowerUpSheet.Noise) },
        new NoiseDistanceModifier { powerUp = PowerUpSheet.Configuration(PowerUpSheet.EnemyAudition) },
        new SeeAngleModifier { powerUp = PowerUpSheet.Configuration(PowerUpSheet.EnemyAudition) });

    private static void AddVoice(SceneObject root) => root.With(
        new PlayChaseMusicAbility(),
        new PlaySoundOnSeePlayer { audioNamesEffect = [SoundNames.ZorvikSee] },
        new PlaySoundOnFollowPlayer { audioNamesEffect = [SoundNames.ZorvikChase], playLoopSound = false },

        // A running player is heard at every step.
        new PlaySoundOnHearNoise { audioNamesEffect = [SoundNames.ZorvikHear], probabilityToPlay = 0.15f },
        new PlaySoundOnReachPatrolPoint { audioNamesEffect = [SoundNames.ZorvikMutter], probabilityToPlay = 0.7f },
        new PlaySoundAfterAttack { audioNamesEffect = [SoundNames.ZorvikGloat] });

    /// <summary>
    /// Breath and pant start at volume 0 and stay silent until something raises them; the seizing
    /// roar and the keys keep their default volume.
    /// </summary>
    private static void AddPresence(SceneObject root, SceneObject head)
    {
        head.With(
            new SoundSource { soundName = SoundNames.ZorvikBreath, volume = 0 }.As(out var breath),
            new SoundSource { soundName = SoundNames.ZorvikPant, volume = 0 }.As(out var pant),
            new SoundSource { soundName = SoundNames.ZorvikSeize }.As(out var roar));
        // The keys get an object of their own, 1 above the feet, so that they are heard from his
        // waist and not from his head.
        root.Add(new SceneObject("Belt", Vector3.Up))
            .With(new SoundSource { soundName = SoundNames.ZorvikKeys }.As(out var keys));
        var mind = root.Require<BasicAI>();
        root.Add(new ZorvikPresence { mind = mind, breath = breath, pant = pant, roar = roar, keys = keys });
    }
}
