namespace Quorvane.Engine;

/// <summary>
/// One running game: its objects, its clock and every system that acts on them. A world knows no window. A host
/// feeds it input through <see cref="Step"/>, draws it and plays its samples; one seed with one input gives one game.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>Longer frames are cut to this many seconds, so a stall slows the game rather than skips it.</summary>
    public const float MaxDeltaTime = 0.1f;

    private readonly GameContext context;
    private readonly InputState noInput = new();

    public World(WorldOptions options)
    {
        Options = options;
        Log = options.Log;
        context = new GameContext(Log);
        Random = new Rng(options.Seed);
        Preferences = options.Preferences;

        Container = new Container(this);
        Scene = new SceneGraph(this);
        SceneLoader = new SceneLoader(this);
        Stage = new Stage(this);
        Canvas = new CanvasSystem(this);
        Translations = new Translations(options.SystemLanguage);
        Tweens = new TweenRunner(this);
        Animation = new AnimationSystem(options.Seed);
        Mixer = new Mixer(options.Seed);
    }

    public WorldOptions Options { get; }

    public Log Log { get; }

    public Rng Random { get; }

    public Preferences Preferences { get; }

    public Clock Clock { get; } = new();

    public Display Display { get; } = new();

    /// <summary>The input of the current frame.</summary>
    public InputState Input { get; private set; } = new();

    public Container Container { get; }

    public SceneGraph Scene { get; }

    public SceneLoader SceneLoader { get; }

    public NavigationSystem Navigation { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public Stage Stage { get; }

    public CanvasSystem Canvas { get; }

    public Translations Translations { get; }

    public TweenRunner Tweens { get; }

    public AnimationSystem Animation { get; }

    public Mixer Mixer { get; }

    public Resources Resources { get; } = new();

    internal int InputShields { get; set; }

    /// <summary>Runs one frame that lasted <paramref name="deltaTime"/> real seconds.</summary>
    public void Step(float deltaTime, InputState input)
    {
        using var scope = Enter();
        Clock.Advance(deltaTime > 0 ? MathF.Min(deltaTime, MaxDeltaTime) : 0);
        context.RunPosted();

        Input = input;

        SceneLoader.SwapScene();
        Scene.RunStarts();
        SceneLoader.ReportLoaded();
        Canvas.Pointer.Step(input);
        if (InputShields > 0)
            Input = noInput;

        while (Clock.TakePhysicsStep())
        {
            Scene.PhysicsSteps.Run();
            Physics.Step();
        }

        Scene.Frames.Run();

        Clock.PollWaits();
        Tweens.Update();
        Animation.Step();

        Scene.LateFrames.Run();
        Canvas.UpdateLayout();

        Stage.RaiseBeforeCull();
        Mixer.Advance(Clock.UnscaledDeltaTime);

        Preferences.Flush();
        input.EndFrame();
    }

    /// <summary>
    /// Makes async code resume on this world until the scope ends. Needed only to call into a world from outside
    /// <see cref="Step"/>.
    /// </summary>
    public ContextScope Enter() => new(context);

    public void Dispose()
    {
        // Saved first: the file holds what the game knew when it closed, and the store then takes no more changes.
        Preferences.Close();
        Preferences.IsHeld = true;

        // The teardown kills tweens and cancels waits, which releases the game's awaits as if its screens had finished:
        // a won level would be counted, a menu would go on to its next step in a scene half gone. Off this world's
        // context, what they would resume is posted to it, and never runs.
        var outside = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            Scene.DestroyAll();
            Physics.Dispose();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outside);
            Preferences.IsHeld = false;
        }
    }
}
