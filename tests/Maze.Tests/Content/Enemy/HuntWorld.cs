/*
 * Sets up a hunt ready to run: services first, then the player, the level and the enemy, and last
 * the start of his patrol. The order matters, because the level places the player and the player's
 * feet decide which room is farthest. Tests then act through the properties and step the world
 * they inherit.
 */
using Maze.Content.Enemy;
using Maze.Content.Sounds;
using Maze.Game;
using Quorvane;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.IA;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;

namespace Maze.Tests.Content.Enemy;

/// <summary>
/// A real maze with the real player at its spawn, and Zorvik released in the room farthest from there.
/// </summary>
internal sealed class HuntWorld : MazeWorld
{
    public HuntWorld(int seed, int level)
        : base(new WorldOptions { Seed = seed })
    {
        // His breath is heard only if the mixer knows it.
        foreach (var group in SoundSheet.Groups.Where(group => group.Name.StartsWith("Zorvik", StringComparison.Ordinal)))
            World.Mixer.Add(group);

        // One trigger large enough to hold the whole maze serves as the only location. Being a
        // trigger it blocks nobody, and its layer keeps it out of lines that ask for the default
        // one.
        var everywhere = new BoxCollider { Size = new(500, 500, 500), IsTrigger = true };
        Spawn(new SceneObject("Everywhere", layer: Layers.IgnoreRays) { everywhere });
        Bind<ILocationsManager>(() => new LocationsManager
        {
            locationsColliders = [new(Location.Initial, [everywhere])],
        });
        Bind<IZonesDataProvider>(() => new ZonesDataProvider());
        BindPlayer();
        Get<ISettings>().DifficultyMode = DifficultyMode.Medium;

        Player = Get<IPlayer>();
        Level = Build(level);
        Zorvik = World.Scene.Spawn(EnemyTemplate.Enemy).Require<BasicAI>();
        Step();
        Get<IZonesDataProvider>().OnStartGame();
        Finish(Player.Spawn(Level.PlayerSpawnTransform, visible: true, default));
        Get<IGameRestarter>().StartLevel();

        // Measured from the player's feet, so it must come after the player has spawned. He starts
        // at that room's first waypoint.
        var lair = Level.Rooms.MaxBy(room => Vector3.Distance(room.Transform.Position, Feet))!.zone!.Waypoints[0];
        Finish(Zorvik.StartAI(new EnemyStatePosition(State.Patrol, lair.Transform), default));
    }

    public IPlayer Player { get; }

    public MazeLevel Level { get; }

    public BasicAI Zorvik { get; }

    public State State => Zorvik.EnemyBehaviour!.MyState;

    public Vector3 Feet => Player.TargetBehaviour.FeetPosition.Position;

    /// <summary>
    /// Takes the point for the feet and puts the mark 0.605 m above it. Each call leaves another
    /// mark in the scene.
    /// </summary>
    public void PutPlayerAt(Vector3 feet) =>
        Player.Teleport(Spawn(new SceneObject("Mark", feet + Vector3.Up * 0.605f)).Transform);
}
