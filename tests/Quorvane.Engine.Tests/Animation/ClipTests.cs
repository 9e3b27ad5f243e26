/*
 * Checks clips below the level of the animator graph: how a ClipPlayer samples joints and sends
 * events, what it reports when a joint, handler or key fails, and how keys and recorded poses are
 * evaluated. Played spawns a prop with a player and a listener that writes to the shared list
 * heard, and a test then calls Play and advances the clock. A joint with an empty name is the
 * player's own object, so many poses can be read straight from its transform. Reported errors are
 * collected by the test world and taken out by the tests that expect them.
 */
namespace Quorvane.Engine.Tests.Animation;

public sealed class ClipTests : TestWorld
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_clip_player_waits_to_be_played_and_sounds_each_event_once_the_first_and_the_last_included()
    {
        var player = Played(new AnimationClip("Open", 2)
        {
            Joints = [new("") { Position = t => new(t, 0, 0) }],
            Events = [new(0, "Say", "open"), new(1, "Say", "half"), new(2, "Say", "shut")],
        });
        Step();
        Assert.Equal(Vector3.Zero, player.Transform.Position);

        player.Play();
        // A frame of 1/16 s adds up without rounding, so positions can be compared exactly.
        Run(1.5f, frameTime: 0.0625f);
        Assert.True(player.IsPlaying);
        Assert.Equal(new Vector3(1.5f, 0, 0), player.Transform.Position);

        Run(1, frameTime: 0.0625f);
        // The run goes past the end at 2 s, and the event lying right on the end must still sound,
        // once.
        Assert.Equal(["open", "half", "shut"], heard);
        Assert.Equal(new Vector3(2, 0, 0), player.Transform.Position);
    }

    /// <summary>
    /// With the time scale at 0 the clock stands still, yet a clip without length has to finish in
    /// its first frame, or it would never end.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_clip_of_no_length_shows_its_pose_and_sounds_its_event_in_one_frame(float timeScale)
    {
        var player = Played(new AnimationClip("Snap", 0)
        {
            Joints = [new("") { Position = Keys.Hold(Vector3.Up) }],
            Events = [new(0, "Say", "snap")],
        });
        Clock.TimeScale = timeScale;
        player.Play();
        Step();

        Assert.False(player.IsPlaying);
        Assert.Equal(Vector3.Up, player.Transform.Position);
        // Further frames must not sound the event again.
        Run(1);
        Assert.Equal(["snap"], heard);
    }

    [Fact]
    public void A_clip_player_makes_no_garbage()
    {
        var player = Played(new AnimationClip("Sway", 1, loops: true)
        {
            Joints = [new("") { Position = t => new(t, 0, 0) }],
        });
        player.Play();

        Assert.InRange(Garbage.Of(() => Run(1)), 0, 500);
    }

    [Fact]
    public void Clips_write_only_the_parts_of_a_joint_that_some_clip_moves_however_many_clips_share_it()
    {
        var lid = new SceneObject("Lid", euler: new(0, 30, 0));
        // An inactive joint is still found and moved.
        var knob = new SceneObject("Knob", active: false);
        var animator = new Animator
        {
            graph = new AnimatorGraph(
                new AnimatorState(Still("Slide", new JointMotion("Knob") { Position = t => new(t, 0, 0) })),
                new AnimatorState(Still(
                    "Turn",
                    new JointMotion("Lid") { Euler = Keys.Hold(new Vector3(0, 90, 0)), Scale = Keys.Hold(new Vector3(2)) })),
                new AnimatorState(Still(
                    "Spin",
                    new JointMotion("Lid") { Euler = Keys.Hold(new Vector3(0, 180, 0)), Scale = Keys.Hold(new Vector3(3)) }))),
        };
        Spawn(new SceneObject("Box") { animator, lid, knob });
        // These are set after spawning, so an animator that wrote its remembered pose back would
        // undo them. No clip turns or scales the knob, and so both must stay.
        knob.Transform.LocalRotation = Quaternion.Euler(0, 45, 0);
        knob.Transform.LocalScale = new Vector3(0.5f);
        Run(0.5f);

        Near.Equal(new Vector3(0.5f, 0, 0), knob.Transform.LocalPosition, 0.02f);
        Near.Equal(45, knob.Transform.LocalEulerAngles.Y);
        Assert.Equal(new Vector3(0.5f), knob.Transform.LocalScale);
        // Turn and Spin move the lid but Slide, which is playing, does not, so the lid shows its
        // authored yaw.
        Near.Equal(30, lid.Transform.LocalEulerAngles.Y);

        animator.Play("Spin");
        Step();
        Near.Equal(180, lid.Transform.LocalEulerAngles.Y);
        Assert.Equal(new Vector3(3), lid.Transform.LocalScale);
    }

    [Fact]
    public void A_clip_that_moves_a_missing_joint_is_reported_and_still_moves_the_others()
    {
        var player = Played(new AnimationClip("Wag", 1)
        {
            Joints =
            [
                new("Tail") { Euler = Keys.Hold(new Vector3(0, 0, 90)) },
                new("") { Position = Keys.Hold(Vector3.Up) },
            ],
        });
        player.Play();
        Step();

        // The missing joint comes first in the list, which shows that the ones after it are still
        // handled. The rotation must stay untouched, as Tail's motion may not land on another
        // object.
        Assert.Contains("moves Tail", Assert.Single(TakeErrors()));
        Assert.Equal(Vector3.Up, player.Transform.Position);
        Assert.Equal(Quaternion.Identity, player.Transform.Rotation);
    }

    [Fact]
    public void An_event_that_nothing_answers_is_reported_but_one_that_two_components_answer_is_not()
    {
        var player = Played(new AnimationClip("Stamp", 1)
        {
            Events = [new(0, "Say", "stamp"), new(0, "Stamp")],
        });
        // Two components now answer Say, and both hear it in the order in which they were added;
        // only the event Stamp, which has no handler, is reported.
        player.Owner.Add(new Echo(heard));
        player.Play();
        Step();

        Assert.Equal(["stamp", "echo: stamp"], heard);
        Assert.Contains("Stamp", Assert.Single(Messages));
    }

    /// <summary>
    /// One handler throws at once, the other hands back a failed task, and a key of a second player
    /// throws while its pose is sampled. That makes three errors, and neither the later event nor
    /// the other player is held up.
    /// </summary>
    [Fact]
    public void A_failing_handler_or_key_is_reported_and_the_rest_of_the_figure_goes_on()
    {
        var player = Played(new AnimationClip("Trip", 1)
        {
            Events = [new(0, "Fail"), new(0, "FailLater"), new(0, "Say", "after")],
        });
        var broken = Spawn(new ClipPlayer
        {
            clip = new("Warp", 1) { Joints = [new("") { Position = _ => throw new InvalidOperationException("warped") }] },
        });
        player.Play();
        broken.Play();
        Step();

        Assert.Equal(["after"], heard);
        var errors = TakeErrors();
        Assert.Equal(3, errors.Count);
        // The report names the component and its owner, and an owner made for a lone component
        // bears that component's name.
        Assert.Contains(errors, error => error.Contains("ClipPlayer on ClipPlayer"));
    }

    [Fact]
    public void Flowing_keys_pass_through_each_key_and_cross_an_inner_one_at_the_slope_between_its_neighbours()
    {
        var flow = Keys.Flowing((1, new Vector3(1, 0, 0)), (2, new Vector3(2, 0, 0)), (4, new Vector3(7, 0, 0)));

        Assert.Equal([1, 2, 7], new[] { 1f, 2, 4 }.Select(time => flow(time).X));
        // The slope at the inner key is (7 - 1) / (4 - 1) = 2, although the stretches beside it
        // rise by 1 and 2.5 a second. It is measured over 1 ms on either side.
        Near.Equal(2, (flow(2.001f).X - flow(1.999f).X) / 0.002f, 0.01f);
    }

    /// <summary>
    /// Half a second gives 31 samples, 1/60 s apart with both ends included. The recorder calls
    /// back with each time, and the callback has to pose the joints before they are read.
    /// </summary>
    [Fact]
    public void A_recorded_pose_replays_between_its_frames_and_holds_what_never_moved()
    {
        var (arm, leg) = (new SceneObject("Arm"), new SceneObject("Leg", new Vector3(0, -1, 0)));
        List<float> times = [];
        var motions = PoseRecorder.Record(0.5f, [arm.Transform, leg.Transform], time =>
        {
            times.Add(time);
            arm.Transform.SetPose(new(time * time, 0, 0), Quaternion.Euler(0, 180 * time, 0));
        });

        Assert.Equal(31, times.Count);
        Assert.Equal((0, 0.5f), (times[0], times[^1]));
        Assert.Equal(["Arm", "Leg"], motions.Select(motion => motion.Joint));
        foreach (var time in new[] { 0, 0.1f, 0.25f, 0.49f, 0.5f, 2 })
        {
            // Times past the end, such as 2, must hold the last pose.
            var posed = Math.Min(time, 0.5f);
            Near.Equal(new Vector3(posed * posed, 0, 0), motions[0].Position!(time));
            // Rotations are compared by where they turn a vector, because a quaternion and its
            // negative are the same rotation.
            Near.Equal(Quaternion.Euler(0, 180 * posed, 0) * Vector3.Forward, motions[0].Rotation!(time) * Vector3.Forward);
            // The leg was never moved by the callback but still gets a motion, which holds its own
            // place.
            Assert.Equal(new Vector3(0, -1, 0), motions[1].Position!(time));
        }
    }

    private static AnimationClip Still(string name, JointMotion motion) => new(name, 1, loops: true) { Joints = [motion] };

    private ClipPlayer Played(AnimationClip clip) =>
        Spawn(new SceneObject("Prop") { new ClipPlayer { clip = clip }, new Listener(heard) }).Require<ClipPlayer>();

    private sealed class Listener(List<string> heard) : Component
    {
        public void Say(string word) => heard.Add(word);

        public void Fail() => throw new InvalidOperationException("snapped");

        /// <summary>
        /// Fails through its task rather than by throwing, the way an asynchronous handler would.
        /// </summary>
        public Task FailLater() => Task.FromException(new InvalidOperationException("torn"));
    }

    private sealed class Echo(List<string> heard) : Component
    {
        public void Say(string word) => heard.Add($"echo: {word}");
    }
}
