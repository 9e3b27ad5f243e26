using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Tests.Interaction;

/// <summary>A framework world for each test, with a journal of what happened in it.</summary>
public abstract class InteractionTest : IDisposable
{
    protected static readonly Material Plain = new("Plain");
    protected static readonly Material Lit = Plain with { Tint = Color.Hex(0xFF0000) };

    protected FrameworkWorld World { get; } = new();

    protected List<string> Journal { get; } = [];

    protected ICheckableEventsProvider Events => World.Get<ICheckableEventsProvider>();

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static MeshRenderer Renderer() => new(Mesh.Quad, Plain);

    protected static SceneObject Floor(float height = 0, string tag = "") =>
        new("Floor", new Vector3(0, height - 0.5f, 0), tag: tag) { new BoxCollider { Size = new Vector3(40, 1, 40) } };

    /// <summary>A cube of 0.2 that can be carried, with any further components.</summary>
    protected static SceneObject Item(string name, Vector3 position = default, params Component[] more) =>
        new SceneObject(name, position)
        {
            new BoxCollider { Size = new Vector3(0.2f) },
            new RigidBody { IsKinematic = true },
            new Selectable(),
            new Interactable(),
            new Grabbable(),
            new Consumable(),
            new SceneObject("GrabTransform", new Vector3(0.1f, 0, 0.3f), new Vector3(0, 90, 0)),
        }.With(more);

    protected Action Note(string entry) => () => Journal.Add(entry);

    /// <summary>Notes each achieve of these events as "+name", and each fail as "-name".</summary>
    protected void NoteEvents(params string[] names)
    {
        foreach (var name in names)
            Events.Listen(name, Note($"+{name}"), Note($"-{name}"));
    }

    /// <summary>Spawns a tree and lets its components start.</summary>
    protected SceneObject Start(SceneObject tree)
    {
        World.Spawn(tree);
        World.Step();
        return tree;
    }

    /// <summary>Starts a plain interactable with these responses.</summary>
    protected Interactable Usable(params Component[] responses) =>
        Start(new SceneObject("Usable") { new Interactable() }.With(responses)).Require<Interactable>();

    protected bool Use(IInteractable interactable) => World.ResultOf(interactable.Interact());

    protected sealed class Response(Func<Task> run) : OnInteract
    {
        public Response(Action run)
            : this(() =>
            {
                run();
                return Task.CompletedTask;
            })
        { }

        public override Task DoOnInteract(CancellationToken cancellationToken) => run();
    }
}
