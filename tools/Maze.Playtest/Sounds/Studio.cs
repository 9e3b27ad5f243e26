using Maze.Content.Sounds;

namespace Maze.Playtest.Sounds;

/// <summary>A world that holds only the game's mix, and a pair of ears at head height that look along +z.</summary>
internal sealed class Studio : IDisposable
{
    public static readonly Vector3 Head = new(0, 1.6f, 0);

    private readonly World world;
    private readonly ContextScope scope;

    /// <param name="room">The ambience whose room the hotel's sounds echo in.</param>
    public Studio(int seed = 1, string? room = null)
    {
        world = new World(new WorldOptions { Seed = seed });
        scope = world.Enter();
        var desk = new MixingDesk();
        world.Scene.Spawn(new SceneObject("Audio") { desk.Bank });
        if (room is not null)
            desk.Rooms[room].TransitionTo(0);

        world.Scene.Spawn(new SceneObject("Ears", Head) { new AudioListener { occluders = LayerMask.Of(0) } });
        world.Step(0, new InputState());
    }

    public Mixer Mixer => world.Mixer;

    /// <summary>A wall across the way, from side to side, that far ahead of the ears.</summary>
    public void AddWall(float ahead) =>
        world.Scene.Spawn(new SceneObject("Wall", new(0, 3, ahead)) { new BoxCollider { Size = new(30, 6, 0.2f) } });

    /// <summary>
    /// A floor with walls on it, seen from above as rectangles from one corner to the other, and the floor's mesh
    /// baked, so that a sound may find its way round them.
    /// </summary>
    public void Build(params (Vector2 From, Vector2 To)[] walls)
    {
        world.Scene.Spawn(new SceneObject("Floor", new(0, -0.1f, 0)) { new BoxCollider { Size = new(40, 0.2f, 40) } });
        foreach (var (from, to) in walls)
        {
            var (middle, size) = ((from + to) / 2, Vector2.Abs(to - from));
            world.Scene.Spawn(new SceneObject("Wall", new(middle.X, 1.5f, middle.Y))
            {
                new BoxCollider { Size = new(size.X, 3, size.Y) },
            });
        }

        world.Scene.Spawn(new SceneObject("Floor mesh") { new NavSurface() }).Require<NavSurface>()
            .Bake(new Bounds(new(-20, -0.5f, -20), new(20, 0.5f, 20)));
    }

    /// <summary>How far a sound on the floor at that point has to go to the ears, round whatever stands between.</summary>
    public float WayTo(Vector3 point)
    {
        var path = new NavPath();
        world.Navigation.CalculatePath(Head with { Y = 0 }, point, path);
        var bends = path.Corners.Skip(1).SkipLast(1).Select(corner => corner.XZ).Prepend(Head.XZ).Append(point.XZ);
        return bends.Zip(bends.Skip(1), Vector2.Distance).Sum();
    }

    public void Add(SoundGroup group) =>
        world.Scene.Spawn(new SceneObject(group.Name) { new SoundBank { groups = [group] } });

    public Heard Record(float seconds) =>
        Heard.Record(Mixer, () => world.Step(Heard.WindowSeconds, new InputState()), seconds);

    /// <summary>Plays each of the moments, in seconds from now, and records until that long after the last.</summary>
    public Heard Record(IEnumerable<(float At, Action Play)> moments, float tail)
    {
        var parts = new List<Heard>();
        var now = 0f;
        foreach (var (at, play) in moments.OrderBy(moment => moment.At))
        {
            if (at > now)
                parts.Add(Record(at - now));

            play();
            now = MathF.Max(now, at);
        }

        parts.Add(Record(tail));
        return Heard.Joined(parts);
    }

    public void Dispose()
    {
        scope.Dispose();
        world.Dispose();
    }
}
