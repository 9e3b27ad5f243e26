namespace Quorvane.Engine.Scenes;

/// <summary>A named set of root objects, built anew at each load.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>Replaces all objects but the lasting ones by those of another scene, at the start of a frame.</summary>
public sealed class SceneLoader
{
    private readonly World world;
    private readonly Queue<Request> requests = new();
    private Request? swapped;

    internal SceneLoader(World world) => this.world = world;

    /// <summary>The old scene is gone and the new one not yet built.</summary>
    public event Action? Unloaded;

    /// <summary>The game's scenes; a scene's place here is its index.</summary>
    public List<SceneDefinition> Scenes { get; } = [];

    public SceneDefinition? Current { get; private set; }

    public Task Load(int index) => Load(Scenes[index]);

    /// <summary>Never completes inside the call, but in a later frame, after the new scene's starts.</summary>
    public Task Load(SceneDefinition scene)
    {
        var request = new Request(scene, new TaskCompletionSource());
        requests.Enqueue(request);
        return request.Done.Task;
    }

    internal void SwapScene()
    {
        if (!requests.TryDequeue(out var request))
            return;

        try
        {
            Unload();
            Build(request.Scene);
            swapped = request;
        }
        catch (Exception exception)
        {
            request.Done.SetException(exception);
        }
    }

    internal void ReportLoaded()
    {
        var request = swapped;
        swapped = null;
        request?.Done.SetResult();
    }

    private void Unload()
    {
        while (world.Scene.Roots.LastOrDefault(root => !root.IsLasting) is { } root)
            root.Destroy();

        world.Container.DropSceneBindings();
        Unloaded?.Invoke();
    }

    private void Build(SceneDefinition scene)
    {
        Current = scene;
        List<SceneObject> roots = [.. scene.Build()];
        foreach (var root in roots)
            world.Scene.Place(root, null);

        foreach (var installer in roots.SelectMany(root => root.GetAllInChildren<Installer>()))
            installer.InstallBindings();

        world.Scene.InjectThenWake(roots, first: world.Container.ResolveEager);
    }

    private sealed record Request(SceneDefinition Scene, TaskCompletionSource Done);
}
