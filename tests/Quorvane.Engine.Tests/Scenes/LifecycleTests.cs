namespace Quorvane.Engine.Tests.Scenes;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Spawning_creates_and_enables_at_once_and_starts_parents_first_before_the_first_frame()
    {
        using var world = new TestWorld();

        world.Spawn(new SceneObject("Root") { new SceneObject("Child") { Probe("c") }, Probe("a"), Probe("b") });
        Expect("a create, b create, c create, a enable, b enable, c enable");

        world.Step();
        Expect("a start, b start, c start, a frame, b frame, c frame");
    }

    [Fact]
    public void A_child_that_its_parents_start_deactivates_starts_only_when_reactivated()
    {
        using var world = new TestWorld();
        var child = new SceneObject("Child") { Probe("c") };
        world.Spawn(new SceneObject("Root") { Probe("a", onStart: () => child.SetActive(false)), child });
        calls.Clear();

        world.Step();
        Expect("a start, c disable, a frame");

        child.SetActive(true);
        world.Step(0);
        Expect("c enable, c start, a frame, c frame");
    }

    [Fact]
    public void An_inactive_object_is_created_on_activation_and_destroyed_once_even_while_inactive()
    {
        using var world = new TestWorld();
        var probe = Probe("a");
        var root = world.Spawn(new SceneObject("Root", active: false) { new SceneObject("Child") { probe } });
        probe.WhenDestroyed(() => calls.Add("clean-up"));
        var lifetime = probe.Lifetime;
        world.Step();
        Expect("");

        root.SetActive(true);
        root.SetActive(false);
        root.Destroy();
        root.Destroy();

        Expect("a create, a enable, a disable, a destroy, clean-up");
        Assert.True(probe.IsDestroyed && lifetime.IsCancellationRequested);
        Assert.Null(world.World.Scene.Find<ProbeComponent>(includeInactive: true));
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var world = new TestWorld();
        var failing = Probe("a", onStart: () => throw new InvalidOperationException("boom"));
        world.Spawn(new SceneObject("Root") { new SceneObject("Child") { failing, Probe("b") } });

        world.Step();

        Assert.Contains("Root/Child", Assert.Single(world.TakeErrors()));
        Assert.Contains("b frame", calls);
    }

    [Fact]
    public void A_scene_load_ends_after_the_new_starts_and_spares_lasting_objects_even_unparented()
    {
        using var world = new TestWorld();
        var detached = new SceneObject("Detached");
        world.Spawn(new SceneObject("Lasting") { detached }).IsLasting = true;
        detached.SetParent(null);
        var old = world.Spawn(new SceneObject("Old"));

        Load().Forget();
        Expect("");
        world.Step();

        Expect("a create, a enable, a start, loaded, a frame");
        Assert.True(old.IsDestroyed);
        Assert.False(detached.IsDestroyed);

        async Task Load()
        {
            await world.World.SceneLoader.Load(new SceneDefinition("Next", () => [new("New") { Probe("a") }]));
            calls.Add("loaded");
        }
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        using var world = new TestWorld();
        var parent = world.Spawn(new SceneObject("Parent", new(1, 0, 0), new(0, 90, 0), new Vector3(2)));
        var child = world.Spawn(new SceneObject("Child", new(3, 0, 0)));

        child.SetParent(parent);
        Near.Equal(new Vector3(3, 0, 0), child.Transform.Position);
        Near.Equal(new Vector3(0, 0, 1), child.Transform.LocalPosition);
        Near.Equal(Vector3.One, child.Transform.Scale);

        parent.Transform.EulerAngles = Vector3.Zero;
        Near.Equal(new Vector3(1, 0, 2), child.Transform.Position);
    }

    private ProbeComponent Probe(string name, Action? onStart = null) => new(name, calls, onStart);

    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
    }

    private sealed class ProbeComponent(string name, List<string> calls, Action? onStart) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart()
        {
            calls.Add($"{name} start");
            onStart?.Invoke();
        }

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
