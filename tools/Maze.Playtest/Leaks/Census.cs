using Maze.UI;
using Maze.UI.Views;
using Quorvane.Desktop;

namespace Maze.Playtest.Leaks;

/// <summary>What a world holds at one moment.</summary>
internal sealed class Census
{
    /// <summary>The pool grows with the largest reward so far, up to two full flights.</summary>
    private const int MostPooledCoins = 2 * CompleteLevelView.MaxFlyingCoins;

    public Census(World world, DrawStats? drawn)
    {
        // Before the walk, whose own notes are many.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        (HeapMb, ProcessMb) = (GC.GetTotalMemory(forceFullCollection: true) / 1e6, Environment.WorkingSet / 1e6);

        var heap = new HeapWalk(world);
        var objects = world.Scene.Objects(includeInactive: true).ToLookup(IsPooledCoin, NameOf);
        var colliders = world.Scene.FindAll<Collider>(includeInactive: true);
        Tallies =
        [
            Tally.Of("objects", objects[false]),
            Tally.Of("pooled coins", objects[true]) with { Limit = MostPooledCoins },
            Tally.Of("colliders", colliders.Select(collider => NameOf(collider.Owner))),
            new("handlers", heap.Handlers),
            Tally.Of("tweens", world.Tweens.Count),
            Tally.Of("waits", world.Clock.WaitCount),
            Tally.Of("voices", world.Mixer.Voices.Select(voice => voice.Group.Name)),
            Tally.Of("dead but kept", heap.Destroyed.Select(heap.WayTo)) with { Limit = 0 },
        ];
        if (drawn is { } stats)
            Tallies.AddRange(Tally.Of("meshes", stats.Meshes), Tally.Of("textures", stats.Textures));
    }

    public List<Tally> Tallies { get; }

    /// <summary>Live managed objects.</summary>
    public double HeapMb { get; }

    /// <summary>All that is resident, with the runtime and the graphics driver.</summary>
    public double ProcessMb { get; }

    private static bool IsPooledCoin(SceneObject thing) =>
        !thing.IsActive && thing.Parent?.Get<CoinFlight>() is not null;

    private static string NameOf(SceneObject thing) => $"{thing.Parent?.Name}/{thing.Name}";
}
