using Maze.Content;

namespace Maze.Playtest.Games;

/// <summary>The real game, booted without a window and stepped by hand.</summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly List<string> errors = [];

    public HeadlessGame(GameSetup setup)
    {
        FrameTime = setup.FrameTime;
        setup.Log.Written += NoteError;
        World = new World(new WorldOptions
        {
            Seed = setup.Seed,
            Log = setup.Log,
            Preferences = setup.Store,
            SystemLanguage = setup.SystemLanguage,
        });
        World.Display.Size = setup.WindowSize;
        VantrelContent.Boot(World);

        // The boot scene, and with it every service, comes with the first step.
        World.Step(0, Input);
        State = errors.Count == 0
            ? new GameState(World)
            : throw new InvalidOperationException($"The game does not boot: {errors[0]}");
    }

    /// <summary>After every frame: the place to draw, to measure or to check.</summary>
    public event Action? Stepped;

    /// <summary>
    /// Each use makes what the caller starts in the game go on in the frames that this game steps. A test or a tool
    /// calls into the game between frames, off the world's context, and there a test runner's own context would resume
    /// the game's awaits on its threads while the world steps on.
    /// </summary>
    public World World
    {
        get
        {
            field.Enter();
            return field;
        }
    }

    /// <summary>What the next frame gets.</summary>
    public InputState Input { get; } = new();

    public GameState State { get; }

    /// <summary>The seconds that the next frame lasts.</summary>
    public float FrameTime { get; set; }

    /// <summary>The real seconds played so far, pauses included.</summary>
    public double Seconds { get; private set; }

    /// <summary>Of the world's last step alone, without whoever plays or watches it.</summary>
    public Cost StepCost { get; private set; }

    public IReadOnlyList<string> Errors => errors;

    public T Get<T>() where T : class => World.Container.Resolve<T>();

    public void Step()
    {
        var meter = Meter.Start();
        World.Step(FrameTime, Input);
        StepCost = meter.Read();
        Seconds += FrameTime;
        State.Update();
        Stepped?.Invoke();
    }

    /// <summary>Steps until the condition holds, and returns the seconds that took.</summary>
    /// <exception cref="StuckException">It did not come to hold in time.</exception>
    public float RunUntil(Func<bool> condition, float timeout = 60)
    {
        var start = Seconds;
        while (!condition())
        {
            if (Seconds - start > timeout)
                throw new StuckException($"Still waiting after {timeout} s, at: {State}");

            Step();
        }

        return (float)(Seconds - start);
    }

    public void Dispose()
    {
        World.Dispose();
        World.Log.Written -= NoteError;
    }

    private void NoteError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry.Message);
    }
}

/// <summary>The game cannot be played on, or not by this player.</summary>
public sealed class StuckException(string message) : Exception(message);
