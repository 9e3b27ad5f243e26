/*
 * Drives an Animator frame by frame and reads the results from one joint, the hand, and from a
 * listener that records the clip events. Most clips hold the hand at a distinct x, so Reach tells
 * which clips are playing and in what mix: halfway between 0 and 10 reads 5. The constructor
 * spawns a figure whose graph starts in Move, and the tests then set parameters, call Play or
 * CrossFade, and advance the clock with Run or Step. A few tests spawn an animator or clip player
 * of their own beside that figure.
 */
namespace Quorvane.Engine.Tests.Animation;

public sealed class AnimatorTests : TestWorld
{
    private static readonly AnimationClip Idle = Held("Idle", 1, 0);
    private static readonly AnimationClip Walk = Held("Walk", 1, 2, new(0, "OnStep"), new(0.5f, "OnStep"));
    /// <summary>
    /// The clip is named Run, and it is by this name, not the field's, that overrides find it.
    /// </summary>
    private static readonly AnimationClip Sprint = Held("Run", 0.5f, 6, new(0, "OnStep"), new(0.25f, "OnStep"));

    /// <summary>
    /// It turns the hand as well as moving it, so tests can see whether the authored yaw of 30
    /// comes back after it. Its last event lies exactly on its end, at 2 s.
    /// </summary>
    private static readonly AnimationClip Attack = new("Attack", 2)
    {
        Joints = [new("Hand") { Position = _ => new(10, 0, 0), Euler = _ => new(0, 90, 0) }],
        Events = [new(0.1f, "Say", "caught"), new(2, "Say", "hit")],
    };

    private static readonly AnimationClip Swing = new("Swing", 1)
    {
        Joints = [new("Hand") { Position = t => new(10 * t, 0, 0) }],
    };

    /// <summary>A pose rather than a motion: it has no length.</summary>
    private static readonly AnimationClip Crouch = new("Crouch", 0, loops: true)
    {
        Joints = [new("Hand") { Position = t => new(3 - t, 0, 0) }],
    };

    private readonly Listener listener = new();
    /// <summary>
    /// The authored pose has x = 0, height 1 and yaw 30. The clips set the height to 0, so a height
    /// of 1 shows that the authored pose is in use.
    /// </summary>
    private readonly SceneObject hand = new("Hand", Vector3.Up, euler: new(0, 30, 0));
    private readonly Animator animator = new()
    {
        graph = new AnimatorGraph(
            new AnimatorState("Move", "speed", (0, Idle), (1, Walk), (3, Sprint)),
            new AnimatorState(Attack) { Transitions = [new("Move", 0) { After = 1 }] },
            new AnimatorState("Climb", Walk) { Speed = a => a.GetFloat("direction") },
            new AnimatorState("Wave", Walk) { Transitions = [new("Move", 0) { After = 2 }] },
            new AnimatorState("Swing", Swing),
            new AnimatorState(Crouch))
        {
            // The default of -1 makes Climb play backwards until a test sets direction.
            FromAnyState = [new("Climb", 0) { When = a => a.GetBool("climb") }],
            Defaults = [("direction", -1)],
        },
    };

    public AnimatorTests() => Spawn(new SceneObject("Figure") { animator, listener, new SceneObject("Arm") { hand } });

    private float Reach => hand.Transform.LocalPosition.X;

    /// <summary>
    /// At speed 2, halfway between Walk at 1 and Run at 3, the reach is (2 + 6) / 2 = 4 and the
    /// length (1 + 0.5) / 2 = 0.75. In 2.9 s that makes 3.87 laps with steps at 0 and 0.5 of each,
    /// so 8 steps, not the sum of both clips' steps.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1, 0)]
    [InlineData(1, 2, 1, 6)]
    [InlineData(2, 4, 0.75f, 8)]
    [InlineData(9, 6, 0.5f, 12)]
    public void A_blend_mixes_poses_and_sounds_each_step_once(float speed, float reach, float length, int steps)
    {
        animator.SetFloat("speed", speed);
        Run(2.9f);

        Near.Equal(reach, Reach);
        Near.Equal(length, animator.State.Length);
        Assert.Equal(steps, listener.Heard.Count);
    }

    [Fact]
    public void A_cross_fade_lasts_a_fraction_of_the_old_state_and_the_new_one_sends_its_events_then_leaves()
    {
        // Half of Move's length of 1 s gives a fade of 0.5 s, so 0.25 s later the hand is midway
        // between 0 and 10.
        animator.CrossFade("Attack", 0.5f);
        Run(0.25f);
        Near.Equal(5, Reach);
        Assert.Equal(["caught"], listener.Heard);

        // Asking for the state already being entered must not restart it: a restart would sound
        // "caught" again and would not reach "hit" at 2 s within this run.
        animator.CrossFade("Attack", 0.5f);
        Run(1.75f);
        Assert.Equal(["caught", "hit"], listener.Heard);

        Step();
        Assert.Equal("Move", animator.State.Name);
        // Move has no clip that turns the hand, so the authored yaw must return.
        Near.Equal(30, hand.Transform.LocalEulerAngles.Y);
    }

    [Fact]
    public void An_interrupted_fade_goes_on_from_where_it_was_without_the_events_of_the_state_left()
    {
        animator.CrossFade("Attack", 0.1f);
        Run(0.05f);
        animator.CrossFade("Move", 0.5f);
        // A step of no time shows the pose at the very start of the new fade, which must be the
        // half-mixed one and not a jump to 10 or 0.
        Step(0);
        Near.Equal(5, Reach);

        Run(3);
        Near.Equal(0, Reach);
        // Attack was left at 0.05 s, before its event at 0.1 s, and must not sound it while fading
        // out.
        Assert.Empty(listener.Heard);
    }

    [Fact]
    public void A_state_entered_by_a_parameter_can_play_backwards_and_forwards_again()
    {
        animator.SetBool("climb", true);
        Run(1.2f);

        // Playing backwards from 0 to -1.2 meets the steps at 0, -0.5 and -1, hence 3. The way
        // back to -0.2 meets those at -1 and -0.5 again, hence 5.
        Near.Equal(-1.2f, animator.State.NormalizedTime);
        Assert.Equal(3, listener.Heard.Count);

        animator.SetFloat("direction", 1);
        Run(1);
        Near.Equal(-0.2f, animator.State.NormalizedTime);
        Assert.Equal(5, listener.Heard.Count);
    }

    /// <summary>
    /// An even mix at 0.5 counts as leaning towards the upper clip, so exactly one clip sounds at
    /// any pace.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "creep")]
    [InlineData(0.5f, "dash")]
    [InlineData(0.75f, "dash")]
    public void A_blend_sounds_only_the_clip_that_it_leans_towards(float pace, string word)
    {
        var gait = new Animator
        {
            graph = new AnimatorGraph(new AnimatorState(
                "Gait",
                "pace",
                (0, Held("Creep", 1, 0, new ClipEvent(0.5f, "Say", "creep"))),
                (1, Held("Dash", 1, 0, new ClipEvent(0.25f, "Say", "dash"))))),
        };
        var ears = new Listener();
        Spawn(new SceneObject("Runner") { gait, ears, new SceneObject("Hand") });
        gait.SetFloat("pace", pace);
        Run(1);

        Assert.Equal([word], ears.Heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_state_of_no_length_holds_its_pose_while_it_plays_or_is_paused(float timeScale)
    {
        Clock.TimeScale = timeScale;
        animator.Play("Crouch");
        Run(0.25f);

        // The clip gives 3 - t, so 3 means that it is still sampled at 0; time that ran on, or was
        // divided by the zero length, would show here.
        Near.Equal(3, Reach);
    }

    [Fact]
    public void Overrides_changed_during_a_fade_cut_short_keep_the_figure_in_the_pose_it_goes_on_from()
    {
        animator.CrossFade("Attack", 0.1f);
        Run(0.05f);
        animator.CrossFade("Move", 0.5f);
        animator.Overrides = new ClipOverrides(("Run", Held("Dash", 0.5f, 8)));
        Step(0);
        // The frozen pose outlives the change of clips, because Dash moves the same joint as the
        // clip it replaces.
        Near.Equal(5, Reach);

        // With one more joint to move, the fade still goes on from a whole pose, not from nothing.
        animator.Overrides = new ClipOverrides(
            ("Run", new AnimationClip("Shrug", 1) { Joints = [new("Arm") { Position = Keys.Hold(Vector3.Up) }] }));
        Step(0);
        // The Arm now has to be moved too, and the start of the fade becomes the authored pose:
        // height 1 and yaw 30, where the frozen mix had height 0.
        Near.Equal(1, hand.Transform.LocalPosition.Y);
        Near.Equal(30, hand.Transform.LocalEulerAngles.Y);
    }

    [Fact]
    public void A_fade_cut_short_before_the_first_frame_goes_on_from_the_authored_pose()
    {
        animator.CrossFade("Attack", 0.5f);
        animator.CrossFade("Swing", 0.5f);
        Step();

        // No frame has shown Attack yet, so the fade to Swing starts at the authored height of 1.
        // The tolerance covers the single frame already moved towards Swing's height of 0.
        Near.Equal(1, hand.Transform.LocalPosition.Y, 0.05f);
    }

    [Fact]
    public void Damping_is_the_same_at_any_frame_rate_and_arrives()
    {
        // Damping closes the gap by exp(-time / damping), so one step of 0.3 s equals thirty of
        // 0.01 s.
        animator.SetFloat("coarse", 1, 0.3f, 0.3f);
        for (var i = 0; i < 30; i++)
            animator.SetFloat("fine", 1, 0.3f, 0.01f);
        Near.Equal(animator.GetFloat("coarse"), animator.GetFloat("fine"));

        animator.SetFloat("fine", 0, 0.3f, 5);
        animator.SetFloat("still", 1, 0, 0);
        // After 5 s only a tiny remainder would be left, yet the value must be exactly 0. A
        // damping of zero must jump to the target even in a step of no time.
        Assert.Equal((0, 1), (animator.GetFloat("fine"), animator.GetFloat("still")));
    }

    [Fact]
    public void Overrides_replace_clips_and_a_disabled_animator_leaves_the_joints_alone()
    {
        animator.Overrides = new ClipOverrides(("Idle", Held("Holding", 4, 7)));
        Step();
        Assert.Equal((7, 4), (Reach, animator.State.Length));

        animator.IsEnabled = false;
        hand.Transform.LocalPosition = Vector3.One;
        Step();
        Assert.Equal(1, Reach);

        // Rebinding puts back the authored x of 0 at once, even on a disabled animator; the
        // override would have given 7.
        animator.Rebind();
        Assert.Equal(0, Reach);
    }

    [Fact]
    public void Reactivating_starts_over_and_an_unknown_state_changes_nothing()
    {
        animator.Play("Attack");
        animator.Play("Dance");
        Assert.Equal("Attack", animator.State.Name);
        Assert.Contains("no state Dance", Assert.Single(Messages));

        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        Assert.Equal("Move", animator.State.Name);
    }

    [Fact]
    public void Parameters_read_back_as_set_damping_covers_part_of_the_way_and_rebinding_restores_the_defaults()
    {
        animator.SetBool("climb", true);
        animator.SetBool("climb", false);
        animator.SetFloat("speed", 1, 0.3f, 0.1f);
        animator.SetFloat("lean", -1, 0.3f, 5);

        Assert.False(animator.GetBool("climb"));
        Near.Equal(1 - MathF.Exp(-1 / 3f), animator.GetFloat("speed"));
        Assert.Equal(-1, animator.GetFloat("lean"));

        animator.SetFloat("direction", 5);
        animator.Play("Attack");
        Step();
        animator.Rebind();
        // Direction returns to its listed default, while speed, which has none, returns to 0.
        Assert.Equal(("Move", -1f, 0f), (animator.State.Name, animator.GetFloat("direction"), animator.GetFloat("speed")));
    }

    [Fact]
    public void A_fade_is_measured_in_the_old_state_and_a_play_may_begin_part_way()
    {
        animator.Play("Attack", 0.5f);
        Assert.False(animator.IsFading);
        Step();
        Near.Equal(0.5f, animator.State.NormalizedTime, 0.01f);
        // Starting at half of 2 s skips the event at 0.1 s instead of catching up on it.
        Assert.Empty(listener.Heard);

        // Half of Attack's 2 s is 1 s, so the fade is midway after 0.5 s. Measured by Move's 1 s
        // it would already be over.
        animator.CrossFade("Move", 0.5f);
        Run(0.5f);
        Assert.True(animator.IsFading);
        Near.Equal(5, Reach, 0.2f);
    }

    [Fact]
    public void A_state_fading_out_keeps_moving_while_the_new_one_takes_over()
    {
        animator.Play("Swing");
        Run(0.5f);
        animator.CrossFade("Move", 1);
        Run(0.25f);

        // Swing has gone on to 7.5 at 0.75 s and weighs three quarters; frozen at 5 it would give
        // 3.75.
        Near.Equal(7.5f * 0.75f, Reach, 0.2f);
    }

    [Fact]
    public void A_way_from_any_state_goes_first_a_way_waits_its_laps_and_speed_scales_the_play()
    {
        animator.Play("Attack");
        // At the end of its lap Attack's own way to Move is open as well, so the next step shows
        // which of the two is tried first.
        RunUntil(() => animator.State.NormalizedTime >= 1);
        animator.SetBool("climb", true);
        animator.SetFloat("direction", 2);
        Step();
        Assert.Equal("Climb", animator.State.Name);
        Run(0.5f);
        Near.Equal(1, animator.State.NormalizedTime, 0.05f);

        // While climb stays set, the way from any state would pull the figure out of Wave again.
        animator.SetBool("climb", false);
        animator.Play("Wave");
        Run(1.5f);
        Assert.Equal("Wave", animator.State.Name);
        Run(0.6f);
        Assert.Equal("Move", animator.State.Name);
    }

    [Fact]
    public void Playing_makes_no_garbage()
    {
        animator.SetFloat("speed", 2);
        // Room is made beforehand so that the growth of the test's own list isn't counted.
        listener.Heard.Capacity = 100;

        Assert.InRange(Garbage.Of(() => Run(3)), 0, 500);
    }

    [Fact]
    public void A_clip_player_plays_once_and_holds_the_end()
    {
        var lid = new AnimationClip("Open", 1)
        {
            Joints = [new("") { Position = Keys.Flowing((0, Vector3.Zero), (0.5f, Vector3.Up), (1, Vector3.One)) }],
        };
        var player = Spawn(new ClipPlayer { clip = lid });
        player.Play();

        Near.Equal(1, RunUntil(() => !player.IsPlaying));
        Near.Equal(Vector3.One, player.Transform.Position);
    }

    private static AnimationClip Held(string name, float length, float reach, params ClipEvent[] events) =>
        new(name, length, loops: true)
        {
            Joints = [new("Hand") { Position = Keys.Hold(new Vector3(reach, 0, 0)) }],
            Events = events,
        };

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void OnStep() => Heard.Add("step");

        /// <summary>
        /// Private on purpose of the check: clip events find handlers by name, whether public or
        /// not.
        /// </summary>
        private void Say(string word) => Heard.Add(word);
    }
}
