/*
 * Pins down the order of the stages within one frame. A witness component, a clip event, a tween,
 * a wait and the camera's culling all write into one list, which is compared whole, first for a
 * running frame and then for a paused one.
 */
namespace Quorvane.Engine.Tests.Timing;

public class FrameOrderTests
{
    [Fact]
    public void A_frame_runs_its_stages_in_order_and_a_pause_leaves_out_only_physics()
    {
        using var world = new TestWorld();
        var witness = new Witness();
        // The event sits at time 0, so the first frame the animator plays reaches it.
        var clip = new AnimationClip("Tick", 1) { Events = [new(0, nameof(Witness.OnClipEvent))] };
        // Both objects stand at the same place, so the controller is in the witness's trigger from
        // the first physics step.
        world.Spawn(new SceneObject("Visitor") { new CharacterController() });
        world.Spawn(new SceneObject("Witness")
        {
            witness,
            new BoxCollider { IsTrigger = true },
            new Animator { graph = new(new AnimatorState(clip)) },
            new Camera(),
        });
        world.World.Stage.BeforeCull += _ => witness.Calls.Add("cull");
        // A sequence without steps completes in the first frame that updates it.
        world.World.Tweens.Sequence(witness).WhenCompleted(() => witness.Calls.Add("tween"));
        Wait().Forget();

        // Two physics steps fit into this frame, and the contact is reported between them, once.
        world.Step(2 * Clock.PhysicsStep);
        Assert.Equal(
            ["start", "physics", "contact", "physics", "frame", "wait", "tween", "clip", "late", "cull"],
            witness.Calls);

        witness.Calls.Clear();
        world.Clock.TimeScale = 0;
        world.Step(2 * Clock.PhysicsStep);
        // The start, the entry, the wait and the empty sequence happened once and are spent, so
        // they are missing here as well as physics.
        Assert.Equal(["frame", "late", "cull"], witness.Calls);

        async Task Wait()
        {
            await world.Clock.NextFrame();
            witness.Calls.Add("wait");
        }
    }

    private sealed class Witness : Component, ITriggerEnterListener
    {
        public List<string> Calls { get; } = [];

        public void OnTriggerEnter(Collider other) => Calls.Add("contact");

        public void OnClipEvent() => Calls.Add("clip");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnPhysicsStep() => Calls.Add("physics");

        protected override void OnFrame() => Calls.Add("frame");

        protected override void OnLateFrame() => Calls.Add("late");
    }
}
