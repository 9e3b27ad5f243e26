using Maze.Playtest.Games;
using Quorvane.Desktop;

namespace Maze.Playtest.Benches;

/// <summary>
/// Plays from the splash into a level through the host's own loop, with its pacing, sound and background work. Each
/// step is a sixtieth of a second of game time, so one seed always shows the same views.
/// </summary>
internal sealed class DrawBench(DesktopHost host, PeakMemory memory)
{
    private Meter sinceStep;
    private Frame? last;
    private int collectionsBefore;

    // Of the frames in which the enemy hunts.
    public Samples Milliseconds { get; } = new();

    public Samples SceneRows { get; } = new();

    /// <summary>From one frame to the next, as the player sees them come.</summary>
    public Samples Intervals { get; } = new();

    /// <summary>Of step and drawing together.</summary>
    public Samples Bytes { get; } = new();

    /// <summary>Of the same frames, with what else each did.</summary>
    public List<DrawnFrame> Frames { get; } = [];

    // Of all frames.
    public Samples DrawCalls { get; } = new();

    public Stall LongestInView { get; private set; }

    public Stall LongestBehindCurtain { get; private set; }

    public int FullCollections { get; private set; }

    public List<SeenCollection> FullCollectionsSeen { get; } = [];

    /// <summary><paramref name="name"/> says which play this is, where memory peaks.</summary>
    public void Play(Hunt hunt, int frames, string name)
    {
        var game = hunt.Game;
        host.Run(game.World, (_, _) =>
        {
            if (last is { } frame)
                Note(frame, sinceStep.Read(), GC.CollectionCount(0) - collectionsBefore);

            memory.Sample(host.Stats, name, game.State.Situation);
            collectionsBefore = GC.CollectionCount(0);
            var wasHidden = IsHidden(game.State);
            hunt.Player.Act();
            hunt.Step();
            last = new Frame(game.State.Situation, hunt.IsOn, wasHidden, game.StepCost);
            game.World.Display.QuitRequested = Milliseconds.Count >= frames || hunt.IsOver;
            sinceStep = Meter.Start();
        });
        FullCollections = hunt.FullCollections;
        FullCollectionsSeen.AddRange(hunt.FullCollectionsSeen.Select(seen => seen with { Where = name }));
    }

    /// <summary>The splash lies over the curtain, and ends in black.</summary>
    private static bool IsHidden(GameState state) =>
        state.Situation != Situation.Splash && state.Curtain is { Visible: true, CanvasGroup.alpha: > 0.99f };

    private void Note(Frame frame, Cost afterStep, int collections)
    {
        var interval = frame.Step.Milliseconds + afterStep.Milliseconds;
        var stats = host.Stats;
        var newRows = SceneRows.Count > 0 && stats.SceneRows != SceneRows.All[^1];
        var drawn = new DrawnFrame(host.DrawTime.TotalMilliseconds, stats.Work, collections, stats.Triangles, newRows);
        var stall = new Stall(interval, frame.Situation, frame.Step.Milliseconds, drawn);
        if (frame.FollowsHiddenFrame && interval > LongestBehindCurtain.Milliseconds)
            LongestBehindCurtain = stall;

        // The first frame has none before it to freeze.
        if (!frame.FollowsHiddenFrame && DrawCalls.Count > 0 && interval > LongestInView.Milliseconds)
            LongestInView = stall;

        DrawCalls.Add(host.Stats.DrawCalls);
        if (!frame.IsHunt)
            return;

        Milliseconds.Add(host.DrawTime.TotalMilliseconds);
        Frames.Add(drawn);
        SceneRows.Add(stats.SceneRows);
        Intervals.Add(interval);
        Bytes.Add(frame.Step.Bytes + afterStep.Bytes);
    }

    private readonly record struct Frame(Situation Situation, bool IsHunt, bool FollowsHiddenFrame, Cost Step);
}

/// <summary>How long the window stood still, and what came up after it.</summary>
/// <param name="StepMilliseconds">Of the whole, the world's step; <paramref name="Frame"/> has the drawing.</param>
internal readonly record struct Stall(double Milliseconds, Situation Before, double StepMilliseconds, DrawnFrame Frame);
