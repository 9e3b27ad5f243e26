namespace Quorvane.Testing;

/// <summary>
/// A real world on a manual clock. Tests stay synchronous: they start a task, step the world and look at the task.
/// Disposing it fails the test if an error was logged that the test did not take.
/// </summary>
public class TestWorld : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<string> errors = [];
    private readonly ContextScope scope;

    public TestWorld(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        options.Log.Written += entry => (entry.Level == LogLevel.Error ? errors : Messages).Add(entry.Message);
        World = new World(options);
        World.Mixer.Requested += Sounds.Add;
        scope = World.Enter();
    }

    /// <summary>
    /// Each use makes async code resume on this world again: between a test's constructor and its method, the runner
    /// installs a context of its own, which would resume it on other threads.
    /// </summary>
    public World World
    {
        get
        {
            field.Enter();
            return field;
        }
    }

    public InputState Input { get; } = new();

    /// <summary>Everything logged below the level of an error.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>The name of every sound asked for so far, known to the mixer or not.</summary>
    public List<string> Sounds { get; } = [];

    public Container Container => World.Container;

    public Clock Clock => World.Clock;

    public SceneObject Spawn(SceneObject tree) => World.Scene.Spawn(tree);

    /// <summary>Spawns the component on an object of its own.</summary>
    public T Spawn<T>(T component, Vector3 position = default) where T : Component =>
        Spawn(new SceneObject(typeof(T).Name, position) { component }).Require<T>();

    /// <summary>Binds a service to a component that is made on first request.</summary>
    public void Bind<TService>(Func<Component> create) where TService : class =>
        Container.Bind<TService>().ToTemplate(new Template(() => new SceneObject(typeof(TService).Name) { create() }));

    public TService Get<TService>() where TService : class => Container.Resolve<TService>();

    public void Step(float deltaTime = FrameTime) => World.Step(deltaTime, Input);

    /// <summary>Steps through that many real seconds.</summary>
    public void Run(float seconds, float frameTime = FrameTime)
    {
        for (var frames = Scalar.RoundToInt(seconds / frameTime); frames > 0; frames--)
            Step(frameTime);
    }

    /// <summary>Steps until the condition holds, and returns the real seconds that took.</summary>
    public float RunUntil(Func<bool> condition, float timeout = 60)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * FrameTime < timeout, $"Still waiting after {timeout} s. {string.Join('\n', errors)}");
            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Steps until the task ends, rethrows its failure, and returns the real seconds that took.</summary>
    public float Finish(Task task, float timeout = 60)
    {
        var seconds = RunUntil(() => task.IsCompleted, timeout);
        task.GetAwaiter().GetResult();
        return seconds;
    }

    /// <summary>Steps until the task ends, and returns its result.</summary>
    public T ResultOf<T>(Task<T> task, float timeout = 60)
    {
        Finish(task, timeout);
        return task.Result;
    }

    /// <summary>Presses a key for one frame and releases it in the next.</summary>
    public void Tap(Key key)
    {
        Input.Press(key);
        Step();
        Input.Release(key);
        Step();
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        scope.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
