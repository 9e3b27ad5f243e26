/*
 * Pins down the order in which objects and components are created, enabled, started, run, disabled
 * and destroyed, and how the tree is searched, loaded and reparented. Most of the order checks use
 * probe components that write a line to one shared list as each hook runs. Expect compares that
 * list with a comma-separated line and then empties it, so a test reads as a series of steps, each
 * followed by the calls it caused. Hooks that belong to frames run when the test steps its world.
 */
namespace Quorvane.Engine.Tests.Scenes;

public class LifecycleTests
{
    /// <summary>
    /// Shared by the probes of one test and by its own callbacks, so the lines stand in the order
    /// in which things really happened.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void Spawning_creates_and_enables_at_once_and_starts_parents_first_before_the_first_frame()
    {
        using var world = new TestWorld();

        // The child is listed first, yet the root's own components come before it: the order
        // follows depth in the tree, not the order of the initializer.
        world.Spawn(new SceneObject("Root") { new SceneObject("Child") { Probe("c") }, Probe("a"), Probe("b") });
        // Creation is finished for the whole tree before anything is enabled, so an enable hook
        // can count on the others having been created.
        Expect("a create, b create, c create, a enable, b enable, c enable");

        world.Step();
        Expect("a start, b start, c start, a frame, b frame, c frame");
    }

    [Fact]
    public void A_child_that_its_parents_start_deactivates_starts_only_when_reactivated()
    {
        using var world = new TestWorld();
        var child = new SceneObject("Child") { Probe("c") };
        // The root's component starts first and switches the child off before the child's own
        // start is due.
        world.Spawn(new SceneObject("Root") { Probe("a", onStart: () => child.SetActive(false)), child });
        calls.Clear();

        world.Step();
        // The child was enabled when it was spawned, so it is disabled here, but it gets neither a
        // start nor a frame.
        Expect("a start, c disable, a frame");

        child.SetActive(true);
        // A step of no time still runs the pending start and a frame.
        world.Step(0);
        Expect("c enable, c start, a frame, c frame");
    }

    [Fact]
    public void An_inactive_object_is_created_on_activation_and_destroyed_once_even_while_inactive()
    {
        using var world = new TestWorld();
        var probe = Probe("a");
        var root = world.Spawn(new SceneObject("Root", active: false) { new SceneObject("Child") { probe } });
        // The clean-up is registered before the probe has been created, as its object is still
        // inactive, and must nevertheless run.
        probe.WhenDestroyed(() => calls.Add("clean-up"));
        // Taken before activation, so the check below shows that this early token is the one that
        // destruction cancels.
        var lifetime = probe.Lifetime;
        world.Step();
        Expect("");

        root.SetActive(true);
        root.SetActive(false);
        var wait = world.Clock.Delay(5, probe.Lifetime);
        root.Destroy();
        // The second call must add nothing: one destroy line is expected below.
        root.Destroy();
        // Registered after destruction, when no later event could trigger it, so it has to run all
        // the same.
        probe.WhenDestroyed(() => calls.Add("late clean-up"));

        world.Step();

        // The object was already inactive when it was destroyed, so there is no second disable.
        Expect("a create, a enable, a disable, a destroy, clean-up, late clean-up");
        Assert.True(probe.IsDestroyed && lifetime.IsCancellationRequested && wait.IsCanceled);
        Assert.Null(world.World.Scene.Find<ProbeComponent>(includeInactive: true));
    }

    [Fact]
    public void A_destroyed_object_is_gone_before_its_hooks_run_and_one_failing_clean_up_spares_the_rest()
    {
        using var world = new TestWorld();
        var probe = world.Spawn(Probe("a"));
        // Starts as the probe itself, so a null afterwards proves both that the second clean-up
        // ran despite the first one throwing and that the search no longer found the probe.
        var seen = probe;
        probe.WhenDestroyed(() => throw new InvalidOperationException("boom"));
        probe.WhenDestroyed(() => seen = world.World.Scene.Find<ProbeComponent>(includeInactive: true));

        probe.Owner.Destroy();

        Assert.Null(seen);
        Assert.Contains("boom", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public void A_listener_hears_while_inactive_and_is_unsubscribed_on_destruction_even_if_it_never_woke()
    {
        using var world = new TestWorld();
        Action? rang = null;
        var sleeper = Probe("a");
        var root = world.Spawn(new SceneObject("Root", active: false) { sleeper });
        // Subscribes at once, without waiting for the sleeper to wake, which is why the ring below
        // is heard.
        sleeper.Listen(() => rang += Ring, () => rang -= Ring);
        // With no source to listen to, the subscribing callback must not be called; it would
        // throw.
        sleeper.Listen<ProbeComponent>(null, _ => throw new InvalidOperationException("missing"), _ => { });

        rang?.Invoke();
        root.Destroy();
        // Listening on a destroyed component must leave no subscription behind, or the delegate
        // would not be null below.
        sleeper.Listen(() => rang += Ring, () => rang -= Ring);

        Assert.Null(rang);
        // The destroy hook runs although the sleeper was never active and so was never created.
        Expect("ring, a destroy");

        void Ring() => calls.Add("ring");
    }

    [Fact]
    public void Destruction_can_take_one_component_or_wait_for_game_time()
    {
        using var world = new TestWorld();
        var (first, second) = (Probe("a"), Probe("b"));
        var root = world.Spawn(new SceneObject("Root") { first, second });
        world.Step();
        calls.Clear();

        first.DestroyComponent();
        first.DestroyComponent();
        // The wait is counted in game time, and the step below uses up one frame of it. That is
        // why the remaining time is 0.5 less one frame.
        root.Destroy(0.5f);
        world.Step();

        // The first probe went at once, with a single disable and destroy for two calls, while the
        // second still gets its frame.
        Expect("a disable, a destroy, b frame");
        Assert.Same(second, root.Get<ProbeComponent>());
        Near.Equal(0.5f - TestWorld.FrameTime, world.RunUntil(() => root.IsDestroyed));

        var hidden = world.Spawn(new SceneObject("Hidden"));
        hidden.Destroy(0.5f);
        // Switching the object off does not stop the countdown, so it still takes the full 0.5.
        hidden.SetActive(false);
        Near.Equal(0.5f, world.RunUntil(() => hidden.IsDestroyed));
    }

    [Fact]
    public void An_inactive_object_gets_no_frames_but_its_waits_and_tweens_go_on_and_it_starts_only_once()
    {
        using var world = new TestWorld();
        var probe = Probe("a");
        var root = world.Spawn(new SceneObject("Root") { new SceneObject("Child") { probe } });
        world.Step();
        calls.Clear();
        // The wait is tied to the probe's lifetime, which ends with destruction and not with
        // deactivation.
        var wait = world.Clock.Delay(1, probe.Lifetime);
        probe.Transform.TweenPosition(Vector3.Up, 1);

        root.SetActive(false);
        world.Finish(wait);

        // The probe's owner is still switched on itself; it is inactive only through its parent.
        Assert.Equal((true, false), (probe.Owner.IsActive, probe.Owner.IsActiveInHierarchy));
        Assert.Equal(Vector3.Up, probe.Transform.Position);
        root.SetActive(true);
        world.Step();
        // No second start: coming back from inactive brings just the enable and the next frame.
        Expect("a disable, a enable, a frame");
    }

    [Fact]
    public void The_whole_tree_is_injected_before_any_hook_even_where_it_is_inactive()
    {
        using var world = new TestWorld();
        var hidden = new Injected();
        var template = new Template<Injected>(() => new SceneObject("Root")
        {
            new Injected(),
            new SceneObject("Hidden", active: false) { hidden },
        });

        var root = world.World.Scene.Spawn(template);

        Assert.True(root.Require<Injected>().SawAllInjected);
        // The hidden part never ran its create hook, so its flag keeps its initial false. That it
        // was injected is shown by the root's check, which includes inactive parts.
        Assert.False(hidden.SawAllInjected);
    }

    [Fact]
    public void Searches_go_in_hierarchy_order_past_inactive_objects_but_not_past_disabled_components()
    {
        using var world = new TestWorld();
        var (disabled, hidden, deep, last) = (Probe("a"), Probe("b"), Probe("c"), Probe("d"));
        // Disabling the component leaves its object active, so plain searches still return it.
        disabled.IsEnabled = false;
        var leaf = new SceneObject("Leaf");
        world.Spawn(new SceneObject("Root")
        {
            new SceneObject("Hidden", active: false) { hidden, leaf },
            new SceneObject("Shown") { new SceneObject("Deep") { deep } },
            disabled,
        });
        world.Spawn(last);

        // The disabled probe comes first because it sits on the root itself, although it was added
        // after the children. The hidden one is skipped along with its inactive object.
        Assert.Equal([disabled, deep, last], world.World.Scene.FindAll<ProbeComponent>());
        Assert.Equal([disabled, hidden, deep, last], world.World.Scene.FindAll<IComponent>(includeInactive: true));
        // Looking upwards from a leaf in an inactive branch still finds the component on the
        // inactive parent.
        Assert.Same(hidden, leaf.GetInParents<IComponent>());
    }

    [Fact]
    public void A_child_is_found_by_its_path_and_a_tree_lists_parents_first_past_inactive_branches_unless_asked()
    {
        using var world = new TestWorld();
        var root = world.Spawn(new SceneObject("Root")
        {
            new SceneObject("Arm") { new SceneObject("Hand", active: false) { new SceneObject("Finger") } },
            new SceneObject("Leg"),
        });

        Assert.Equal("Root/Arm/Hand/Finger", root.Child("Arm/Hand/Finger")?.Path);
        Assert.Null(root.Child("Arm/Finger"));
        // A path starts at the direct children, so a grandchild is not found by its bare name.
        Assert.Null(root.Child("Hand"));
        // Hand is inactive and takes Finger out of the list with it.
        Assert.Equal(["Root", "Arm", "Leg"], root.Tree().Select(member => member.Name));
        Assert.Equal(["Root", "Arm", "Hand", "Finger", "Leg"], root.Tree(includeInactive: true).Select(o => o.Name));
        Assert.Equal(["Root", "Arm", "Leg"], world.World.Scene.Objects().Select(member => member.Name));
    }

    [Fact]
    public void A_reference_finds_its_marked_object_even_while_it_is_hidden()
    {
        using var world = new TestWorld();
        var drawer = world.Spawn(new SceneObject("Chest", active: false) { new SceneObject("Drawer") { new ObjectId { id = "drawer" } } })
            .Child("Drawer");

        // An unknown id and a reference that was never given one both resolve to null instead of
        // throwing.
        Assert.Equal(
            (drawer, null, null),
            (new ObjectReference("drawer").Resolve(world.World), new ObjectReference("lid").Resolve(world.World),
                default(ObjectReference).Resolve(world.World)));
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var world = new TestWorld();
        var failing = Probe("a", onStart: () => throw new InvalidOperationException("boom"));
        // The failing probe comes before the other on the same object, so the frame of b shows
        // that the exception stopped neither its sibling nor the step.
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
        // Once unparented, the object no longer has a lasting parent to protect it, and must have
        // become lasting itself.
        detached.SetParent(null);
        var old = world.Spawn(new SceneObject("Old"));

        Load().Forget();
        // Starting the load runs no hooks yet; the new scene's objects come to life in the next
        // step.
        Expect("");
        world.Step();

        // The awaiting code resumes after the starts and before the first frame, so a caller can
        // still set up the new scene before it runs.
        Expect("a create, a enable, a start, loaded, a frame");
        Assert.True(old.IsDestroyed);
        Assert.False(detached.IsDestroyed);
        Assert.Equal("Next", world.World.SceneLoader.Current?.Name);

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
        // The child keeps its place 2 to the right of the parent. A quarter turn takes the
        // parent's +Z to world +X and its scale doubles lengths, so that offset is (0, 0, 1)
        // locally.
        Near.Equal(new Vector3(3, 0, 0), child.Transform.Position);
        Near.Equal(new Vector3(0, 0, 1), child.Transform.LocalPosition);
        Near.Equal(Vector3.One, child.Transform.Scale);

        parent.Transform.EulerAngles = Vector3.Zero;
        // With the turn undone, the same local offset gives (1, 0, 0) + 2 * (0, 0, 1).
        Near.Equal(new Vector3(1, 0, 2), child.Transform.Position);

        var lamp = new Template(() => new SceneObject("Lamp", new(5, 5, 5)) { new SceneObject("Bulb", new(0, 0, 1)), Probe("l") });
        // The position and rotation given here are in world space and replace the template's own
        // (5, 5, 5), even with a parent.
        var placed = world.World.Scene.Spawn(lamp, new(2, 0, 0), Quaternion.Euler(0, 90, 0), parent);
        Assert.Same(parent, placed.Parent);
        Expect("l create, l enable");
        // The parent doubles the size, and so the bulb's distance from the lamp.
        Near.Equal(new Vector3(4, 0, 0), placed.Child("Bulb")!.Transform.Position);
    }

    [Fact]
    public void A_lifetime_asked_for_only_after_destruction_is_already_cancelled()
    {
        using var world = new TestWorld();
        var probe = world.Spawn(Probe("a"));

        probe.Owner.Destroy();

        Assert.True(probe.Lifetime.IsCancellationRequested);
    }

    [Fact]
    public void A_tree_or_a_component_put_where_it_cannot_go_is_refused_and_the_tree_is_left_as_it_was()
    {
        using var world = new TestWorld();
        var held = Probe("a");
        var root = world.Spawn(new SceneObject("Root") { new SceneObject("Arm") { new SceneObject("Hand") }, held });
        var (arm, hand) = (root.Child("Arm")!, root.Child("Arm/Hand")!);
        var leg = world.Spawn(new SceneObject("Leg"));
        leg.SetParent(root);

        // A component that already has an owner cannot be given a second one.
        Assert.Throws<InvalidOperationException>(() => new SceneObject("Other") { held });
        Assert.Throws<InvalidOperationException>(() => world.Spawn(root));
        // Spawning is for new trees: neither a root already in the scene nor an object inside one
        // may be spawned again.
        Assert.Throws<InvalidOperationException>(() => world.Spawn(hand));
        // Hanging an object beneath its own descendant would close a loop and cut both off from
        // the root.
        Assert.Throws<InvalidOperationException>(() => arm.SetParent(hand));
        Assert.Same(root, held.Owner);
        Assert.Equal(["Root", "Arm", "Hand", "Leg"], root.Tree().Select(member => member.Name));

        // Reparenting to the parent it has already keeps it where it stands among its siblings.
        arm.SetParent(root);
        Assert.Equal(["Root", "Arm", "Hand", "Leg"], root.Tree().Select(member => member.Name));
    }

    [Fact]
    public void A_scene_that_fails_to_build_fails_its_load()
    {
        using var world = new TestWorld();
        // The load hands back a task, so the builder's exception is to be found there, wrapped by
        // the task in an AggregateException.
        var load = world.World.SceneLoader.Load(new SceneDefinition("Broken", () => throw new InvalidOperationException("no rooms")));

        world.Step();

        Assert.Equal("no rooms", Assert.IsType<InvalidOperationException>(load.Exception?.InnerException).Message);
    }

    private ProbeComponent Probe(string name, Action? onStart = null) => new(name, calls, onStart);

    /// <summary>
    /// Clears the list after comparing it, so the next call sees just what happened since; an empty
    /// string stands for no calls.
    /// </summary>
    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
    }

    /// <summary>
    /// Notes in its create hook whether every part of the tree beneath its owner already had its
    /// world, which holds only if injection runs over the tree before any hook.
    /// </summary>
    private sealed class Injected : Component
    {
        [Inject] private World? injected = null;

        public bool SawAllInjected { get; private set; }

        protected override void OnCreate() => SawAllInjected =
            Owner.GetAllInChildren<Injected>(includeInactive: true).TrueForAll(part => part.injected is not null);
    }

    private sealed class ProbeComponent(string name, List<string> calls, Action? onStart) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart()
        {
            // Written before the callback runs, so the start is on record even when the callback
            // throws.
            calls.Add($"{name} start");
            onStart?.Invoke();
        }

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
