/*
 * Checks tweens, sequences, loops, shakes and eases by running a world for set times and reading
 * what they wrote to a box or a variable. xUnit makes a new instance of the class for each case,
 * so the world, the box and the list of calls start fresh and are disposed of afterwards.
 * `Watched` adds a tween's end to that list, which shows whether it completed or was only killed,
 * and in which order.
 */
namespace Quorvane.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> calls = [];
    private readonly Transform box;

    /// <summary>
    /// The box is inactive, so the tests on it also show that a tween runs without an active
    /// target.
    /// </summary>
    public TweenTests() => box = world.Spawn(new SceneObject("Box", active: false)).Transform;

    private TweenRunner Tweens => world.World.Tweens;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each value follows from the ease's formula: OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and
    /// OutExpo at 0.3 is 1 - 2^-3 = 0.875. The four later OutBounce rows and the one before them
    /// cover its separate arcs, and elastic and back eases may leave the range from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    [InlineData(Ease.OutExpo, 0.3f, 0.875f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 0.5454f, 0.75f)]
    [InlineData(Ease.OutBounce, 0.2f, 0.3025f)]
    [InlineData(Ease.OutBounce, 0.8f, 0.94f)]
    [InlineData(Ease.OutBounce, 0.95f, 0.9845f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InElastic, 0.5f, -0.015625f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float value) =>
        Near.Equal(value, ease.Evaluate(time));

    /// <summary>
    /// Compared exactly, because a formula alone can miss its ends: OutExpo's 1 - 2^-10 at time 1
    /// is about 0.999.
    /// </summary>
    [Fact]
    public void Every_ease_starts_and_ends_exactly_where_its_tween_does() =>
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal((0f, 1f), (ease.Evaluate(0), ease.Evaluate(1))));

    [Fact]
    public void A_frame_that_takes_a_sequence_back_over_a_step_leaves_what_the_earlier_step_shows()
    {
        // One pass lasts 0.2 s. At 0.25 s the way back is at 0.15 s, half through the second step;
        // at 0.35 s it is at 0.05 s, half through the first. The second step must be taken back
        // before the first writes, or its share of X would remain.
        Tweens.Sequence(box)
            .Append(box.TweenPosition(Vector3.Up, 0.1f).Eased(Ease.Linear))
            .Append(box.TweenPosition(Vector3.Right, 0.1f).Eased(Ease.Linear))
            .Looped(2, yoyo: true);
        world.Run(0.25f);
        Near.Equal(new Vector3(0.5f, 0.5f, 0), box.Position, 0.2f);

        // From the second step's half way to about the first one's.
        world.Step(0.1f);

        Near.Equal(Vector3.Up / 2, box.Position, 0.2f);
    }

    [Fact]
    public void A_tween_eases_out_and_ends_exactly_with_a_wait_of_its_length()
    {
        var tween = Watched(box.TweenPosition(new Vector3(4, 0, 0), 1));
        var wait = world.Clock.Delay(1);

        world.Run(0.5f);
        // Without an ease of its own a tween slows down as OutQuad does: 0.75 of 4 is 3 at half
        // time.
        Near.Equal(3, box.Position.X);
        Near.Equal(0.5f, world.Finish(tween.Ended));

        Assert.True(wait.IsCompleted);
        // Exact on purpose: the end value itself is written, not one computed close to it.
        Assert.Equal(4, box.Position.X);
        Assert.Equal(["completed", "killed"], calls);
    }

    [Theory]
    [InlineData(false, 0.75f, new[] { "killed" })]
    [InlineData(true, 1, new[] { "completed", "killed" })]
    public void Killing_by_target_releases_the_waiter_at_once(bool complete, float height, string[] expected)
    {
        var ended = Watched(box.TweenPosition(Vector3.Up, 1)).Ended;
        // Its target is the test, not the box, so killing the box's tweens must pass it by. At 2 s
        // it outlasts the 1.5 s run here.
        var other = Tweens.To(this, () => 0, _ => { }, 1, 2);
        world.Run(0.5f);

        box.KillTweens(complete);
        Assert.True(ended.IsCompleted);
        // Another second shows that a killed tween neither moves the box nor reports again.
        world.Run(1);

        Near.Equal(height, box.Position.Y);
        Assert.Equal(expected, calls);
        Assert.True(other.IsPlaying);
    }

    /// <summary>
    /// Both are made in the middle of a frame, so they must count from the same moment; otherwise
    /// the tween could end a frame before the wait.
    /// </summary>
    [Fact]
    public void A_tween_made_during_a_frame_ends_with_a_wait_made_beside_it()
    {
        Task? tween = null, wait = null;
        Begin().Forget();

        world.RunUntil(() => tween?.IsCompleted == true);

        Assert.True(wait!.IsCompleted);

        async Task Begin()
        {
            await world.Clock.NextFrame();
            (tween, wait) = (box.TweenPosition(Vector3.Up, 0.5f).Ended, world.Clock.Delay(0.5f));
        }
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_only_once_its_delay_is_over()
    {
        box.TweenPosition(Vector3.Up, 1).Eased(Ease.Linear).Delayed(0.25f);
        // Frames of 1/64 s are exact in binary, so the times add up without rounding.
        world.Run(0.125f, frameTime: 1 / 64f);
        box.Position = Vector3.Down;

        world.Run(0.875f, frameTime: 1 / 64f);

        // At 1 s the tween is 0.75 through. From -1 to 1 that is 0.5; a start read before the
        // delay would give 0.75.
        Near.Equal(Vector3.Up / 2, box.Position);
    }

    [Fact]
    public void Steps_that_start_together_write_in_the_order_they_were_added()
    {
        Tweens.Sequence(box).Append(box.TweenPosition(Vector3.Up, 1)).Join(box.TweenPosition(Vector3.Right, 1));

        world.Run(0.5f);
        // Each step writes the whole position, so the one added last wins and no height is left.
        Near.Equal(new Vector3(0.75f, 0, 0), box.Position, 0.01f);
    }

    [Fact]
    public void An_empty_curve_leaves_the_ease_and_an_end_can_be_awaited_by_many_and_once_it_is_over()
    {
        var tween = box.TweenPosition(Vector3.Up, 1).Eased(new Curve());
        var first = tween.Ended;

        world.Run(0.5f);
        Near.Equal(0.75f, box.Position.Y);
        var second = tween.Ended;
        world.Run(1);

        Assert.All([first, second, tween.Ended], ended => Assert.True(ended.IsCompletedSuccessfully));
    }

    [Fact]
    public void A_pause_holds_all_but_unscaled_and_empty_tweens()
    {
        world.Clock.TimeScale = 0;
        var held = box.TweenPosition(Vector3.Up, 0.1f);
        var unscaled = box.TweenScale(Vector3.Zero, 0.5f).Unscaled();
        // A tween of no length and a sequence without steps still wait for the next frame to end,
        // even in a pause.
        Tween[] empty = [box.TweenRotation(new Vector3(0, 90, 0), 0), Tweens.Sequence(box)];
        Assert.All(empty, tween => Assert.True(tween.IsPlaying));

        world.Step();
        Assert.All(empty, tween => Assert.False(tween.IsPlaying));
        world.Finish(unscaled.Ended);

        Assert.True(held.IsPlaying);
        // The tween of no length did write its end: a turn of 90 degrees about Y faces right.
        Near.Equal(Vector3.Right, box.Forward);
    }

    /// <summary>
    /// A count of 0 plays one pass and a negative one never ends. At 1.25 s a repeating tween is at
    /// 0.25 and a yoyo on its way back at 0.75. The endless rows stop at 10.25 s, in the eleventh
    /// pass, which goes forwards again, so both read 0.25.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0.25f, 1)]
    [InlineData(0, false, 1, 1)]
    [InlineData(2, true, 0.75f, 0)]
    [InlineData(Tween.Forever, true, 0.75f, 0.25f)]
    [InlineData(-3, false, 0.25f, 0.25f)]
    public void Each_pass_of_a_loop_starts_again_or_turns_back(int passes, bool yoyo, float atFiveQuarters, float atEnd)
    {
        var endless = passes < 0;
        // A negative delay counts as none, or the readings below would be a second off.
        var tween = Watched(box.TweenPosition(Vector3.Up, 1).Eased(Ease.Linear).Looped(passes, yoyo).Delayed(-1));

        world.Run(0.5f);
        Near.Equal(0.5f, box.Position.Y);
        world.Run(0.75f);
        Near.Equal(atFiveQuarters, box.Position.Y);
        world.Run(endless ? 9 : Math.Max(passes, 1) - 1.25f);

        Near.Equal(atEnd, box.Position.Y);
        Assert.Equal(endless ? [] : ["completed", "killed"], calls);
        // An endless tween has no end to complete to, so it is only killed. One that is over
        // already reports nothing more.
        tween.Kill(complete: true);
        Assert.Equal(endless ? ["killed"] : ["completed", "killed"], calls);
    }

    [Fact]
    public void An_authored_tween_plays_from_its_beginning_each_time_it_is_restarted()
    {
        var drawer = world.Spawn(new AuthoredTween
        {
            tween = transform => transform.TweenTurnBy(new(0, 90, 0), 1).Eased(Ease.Linear),
            playOnStart = true,
        });
        world.Run(0.5f);
        Near.Equal(45, drawer.Transform.EulerAngles.Y, 2);

        drawer.Restart();
        world.Run(0.25f);
        // `Restart` puts the object back first. A relative turn going on from 45 degrees would
        // read 67.5 here.
        Near.Equal(22.5f, drawer.Transform.EulerAngles.Y, 2);

        world.Run(1);
        drawer.Restart();
        world.Step();
        Assert.InRange(drawer.Transform.EulerAngles.Y, 0, 2);
    }

    [Fact]
    public void A_destroyed_target_or_a_failing_setter_kills_only_its_own_tween()
    {
        var value = 0f;
        Watched(box.TweenPosition(Vector3.Up, 1));
        Watched(Tweens.To(this, () => 0, _ => throw new InvalidOperationException(), 1, 1));
        // The handler's exception is logged, but the tween still ends and releases its waiter.
        var sound = Tweens.To(this, () => value, v => value = v, 2, 1).WhenCompleted(() => throw new IOException());
        var light = world.Spawn(new SceneObject("Light"));
        var brightness = 0f;
        Watched(Tweens.To(light, () => brightness, v => brightness = v, 1, 1));

        box.Owner.Destroy();
        light.Destroy();
        world.Finish(sound.Ended);

        Assert.Equal(["killed", "killed", "killed"], calls);
        // The two errors are the setter's and the completion handler's; a destroyed target logs
        // none. The light went before any frame ran, so its brightness stays 0.
        Assert.Equal((2, 0, 2, 0), (value, brightness, world.TakeErrors().Count, Tweens.Count));
    }

    [Fact]
    public void Steps_of_a_sequence_start_from_where_the_last_one_ended_even_within_one_frame()
    {
        var sequence = Tweens.Sequence(box)
            .Append(box.TweenPosition(Vector3.Up, 0.05f))
            .Append(box.TweenPosition(new Vector3(2, 1, 0), 0.1f).Eased(Ease.Linear))
            .Join(Watched(box.TweenScale(Vector3.Zero, 0.2f)))
            .Wait(0.25f)
            .Insert(0.4f, box.TweenLocalRotation(new Vector3(0, 350, 0), 0.2f).Eased(Ease.Linear));

        // This one frame ends the first step at 0.05 s and carries the second half way, so the
        // second must read its start, (0, 1, 0), after the first has written its end.
        world.Step(0.1f);
        Near.Equal(new Vector3(1, 1, 0), box.Position);
        world.Run(0.4f);
        // The inserted turn runs from 0.4 s to 0.6 s. To 350 degrees it takes the short way, 10
        // degrees back, so half way is 355. It also outlasts the wait, which ends at 0.5 s, and
        // sets the sequence's end.
        Near.Equal(355, box.EulerAngles.Y, 0.01f);

        Assert.Equal(["completed", "killed"], calls);
        Near.Equal(0.1f, world.Finish(sequence.Ended));
    }

    [Fact]
    public void A_sequence_counts_as_one_and_ends_its_steps_with_it_but_a_step_killed_alone_stops()
    {
        var other = world.Spawn(new SceneObject("Other")).Transform;
        var stopped = other.TweenPosition(Vector3.Up, 1).Eased(Ease.Linear);
        var cut = Watched(box.TweenPosition(Vector3.Right, 1));
        var sequence = Tweens.Sequence(box).Append(stopped).Join(cut).Wait(-5).Append(box.TweenScale(Vector3.Zero, 1)).Wait(0.5f);
        // The joined pair takes 1 s, the negative wait nothing, the scale 1 s and the last wait
        // 0.5 s.
        Near.Equal(2.5f, sequence.Duration);
        Assert.Equal(1, Tweens.Count);
        // A step belongs to one sequence, and one looped without a count is refused.
        Assert.Throws<ArgumentException>(() => Tweens.Sequence(other).Append(stopped));
        Assert.Throws<ArgumentException>(() => sequence.Append(other.TweenScale(Vector3.One, 1).Looped()));

        world.Run(0.5f);
        stopped.Kill();
        world.Run(0.25f);
        sequence.Kill();

        // The step killed at 0.5 s stood still while its sequence went on to 0.75 s.
        Near.Equal(0.5f, other.Position.Y);
        Assert.True(cut.Ended.IsCompleted);
        Assert.Equal(["killed"], calls);
    }

    /// <summary>
    /// A negative length counts as none, but the delay still holds the start value. Both forms end
    /// at 2, the relative one as 1 + 1.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_of_a_negative_length_waits_out_its_delay_and_then_ends_at_its_end(bool relative)
    {
        var tween = relative ? box.TweenScaleBy(Vector3.One, -1) : box.TweenScale(new Vector3(2), -1);
        tween.Delayed(0.5f);

        world.Run(0.25f);
        Assert.Equal((true, Vector3.One), (tween.IsPlaying, box.LocalScale));
        world.Run(0.25f);

        Assert.Equal((false, new Vector3(2)), (tween.IsPlaying, box.LocalScale));
    }

    [Fact]
    public void The_last_step_of_a_long_sequence_completes_with_it()
    {
        // Forty seconds in, a float's rounding takes more than a microsecond off the last step's time.
        var sequence = Tweens.Sequence(box).Wait(40).Append(Watched(box.TweenPosition(Vector3.Up, 0.1f)));

        // Near 40 neighbouring floats lie about 0.000004 apart, so the step's own time may fall
        // short of 0.1 s. It has to complete because the sequence does.
        world.Run(40.5f, frameTime: 0.1f);

        Assert.False(sequence.IsPlaying);
        Assert.Equal(["completed", "killed"], calls);
        Assert.Equal(Vector3.Up, box.Position);
    }

    [Fact]
    public void A_sequence_bends_time_by_its_own_ease_and_can_run_backwards()
    {
        var sequence = Tweens.Sequence(box)
            .Append(box.TweenPosition(Vector3.Up, 0.5f).Eased(Ease.Linear))
            .Append(box.TweenPosition(Vector3.Right, 0.5f))
            .Eased(Ease.InQuad)
            .Looped(2, yoyo: true)
            .Delayed(1);

        world.Run(1.5f);
        // Half a second after the delay InQuad gives 0.5 * 0.5 = 0.25 of the sequence, which is
        // half way through its first step.
        Near.Equal(Vector3.Up / 2, box.Position);
        world.Run(0.5f);
        Near.Equal(Vector3.Right, box.Position);

        Near.Equal(1, world.Finish(sequence.Ended));
        Near.Equal(Vector3.Zero, box.Position);
    }

    [Fact]
    public void Relative_turns_go_the_long_way_and_add_up_when_completed_early()
    {
        box.TweenTurnBy(new Vector3(0, 270, 0), 1).Eased(Curve.Linear((0, 0), (2, 1)));
        world.Run(0.5f);
        // The curve's keys span 2 s but are stretched over the tween's length, so half time gives
        // half of 270. The short way would have turned backwards.
        Near.Equal(135, box.EulerAngles.Y, 0.01f);

        box.KillTweens(complete: true);
        world.Finish(box.TweenTurnBy(new Vector3(0, 270, 0), 1, worldAxes: true).Ended);

        // Completing early left the full 270 degrees; with 270 more that is 540, the same as a
        // half turn.
        Near.Equal(Vector3.Back, box.Forward);
    }

    [Fact]
    public void A_jump_arcs_and_a_look_faces_its_point()
    {
        box.TweenJump(new Vector3(2, 0, 0), 3, 1);
        box.TweenLookAt(Vector3.Left, 0.5f);

        world.Run(0.5f);

        Near.Equal(new Vector3(1, 3, 0), box.Position);
        // From (1, 3, 0) the point lies along (-2, -3, 0), with an X of about -0.55 at length one.
        // The look therefore keeps the direction from about where it began.
        Assert.True(box.Forward.X < -0.9f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 90)]
    public void A_relative_turn_goes_about_the_objects_own_axes_or_the_worlds(bool worldAxes, float forwardY)
    {
        // Tilted by 90 degrees about Z, the box has its own Y axis along the world's X, so the two
        // kinds of turn end apart: about its own axis forward ends up along the world's Y, about
        // the world's along X.
        box.LocalRotation = Quaternion.Euler(new Vector3(0, 0, 90));
        box.TweenTurnBy(new Vector3(0, 90, 0), 0.5f, worldAxes);
        box.TweenScaleBy(new Vector3(1, 0, 0), 0.5f);

        world.Run(0.25f);
        Near.Equal(1.75f, box.LocalScale.X);
        // Half time is 0.75 of the way under the default ease: 67.5 of 90 degrees, and 1.75 in
        // scale above.
        Near.Equal(67.5f, Vector3.Angle(Vector3.Forward, box.Forward), 0.1f);
        world.Run(0.25f);

        Near.Equal(worldAxes ? Vector3.Right.X : 0, box.Forward.X);
        Near.Equal(forwardY == 0 ? 1 : 0, MathF.Abs(box.Forward.Y));
        Near.Equal(new Vector3(2, 1, 1), box.LocalScale);
    }

    [Fact]
    public void A_look_turns_from_where_the_object_stands_and_a_look_at_itself_keeps_its_rotation()
    {
        box.Position = new Vector3(5, 0, 0);
        box.TweenLookAt(new Vector3(5, 0, -3), 0.5f);
        world.Run(0.5f);
        Near.Equal(Vector3.Back, box.Forward);

        // A point at the object's own place gives no direction, so the rotation must stay as it
        // is.
        box.TweenLookAt(box.Position, 0.5f);
        world.Run(0.5f);
        Near.Equal(Vector3.Back, box.Forward);
    }

    [Fact]
    public void A_punch_swings_through_by_its_elasticity_and_a_shake_fades_unless_told_not_to()
    {
        var faded = world.Spawn(new SceneObject("Faded")).Transform;
        var steady = world.Spawn(new SceneObject("Steady")).Transform;
        box.PunchScale(Vector3.One, 1, elasticity: 0.5f);
        faded.ShakePosition(Vector3.Right, 1, randomness: 0);
        steady.ShakePosition(Vector3.Right, 1, randomness: 0, fadeOut: false);
        List<Vector3> seen = [];
        List<float> swings = [];
        for (var i = 0; i < 3; i++)
        {
            world.Run(0.1f);
            // The first direction of a shake may be either way, so sizes are compared here and the
            // change of sign through `swings`.
            seen.AddRange([box.LocalScale, Vector3.Abs(faded.Position), Vector3.Abs(steady.Position)]);
            swings.Add(steady.Position.X);
        }

        Assert.True(swings[0] * swings[1] < 0 && swings[1] * swings[2] < 0, "A shake swings to and fro.");
        // Read at each 0.1 s turning point. The punch's strength fades by a tenth per swing and
        // its backward swings are halved by the elasticity: 1 + 1, 1 - 0.9 * 0.5, 1 + 0.8.
        Vector3[] expected =
        [
            new(2), Vector3.Right, Vector3.Right,
            new(0.55f), Vector3.Right * 0.9f, Vector3.Right,
            new(1.8f), Vector3.Right * 0.8f, Vector3.Right,
        ];
        Assert.All(expected.Zip(seen), pair => Near.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public void Each_swing_of_a_shake_strays_from_straight_back_by_anything_up_to_its_randomness()
    {
        // Sixty-four swings of an eighth of a second, each one seen at its turning point.
        box.ShakePosition(Vector3.One, 8, vibrato: 8, randomness: 60, fadeOut: false);
        List<Vector3> turns = [];
        for (var i = 0; i < 63; i++)
        {
            // Two frames make one swing, so each reading falls on a turning point.
            world.Run(0.125f, frameTime: 0.0625f);
            turns.Add(box.Position);
        }

        var strays = turns.Zip(turns.Skip(1), (from, to) => Vector3.Angle(-from, to)).ToArray();
        Assert.All(strays, stray => Assert.InRange(stray, 0, 60.1f));
        Assert.True(strays.Max() > 40, $"At most {strays.Max()} degrees astray.");
        // A largest stray above 40 with an average of at most 30 rules out one fixed angle.
        Assert.InRange(strays.Average(), 15, 30);
    }

    [Fact]
    public void Overlapping_wobbles_keep_to_their_axes_and_end_at_rest()
    {
        box.ShakePosition(new Vector3(0.2f, 0, 0), 0.5f, randomness: 0);
        box.PunchScale(new Vector3(0.3f), 0.2f);
        box.ShakeRotation(new Vector3(10), 0.5f);
        world.Run(0.1f);
        Near.Equal(new Vector3(0.2f, 0, 0), Vector3.Abs(box.Position));
        Near.Equal(new Vector3(1.3f), box.LocalScale);

        // This shake starts while the first still holds the box 0.2 off. It must not take that
        // place for its rest, or the box would end up displaced.
        world.Finish(box.ShakePosition(Vector3.One, 0.5f).Ended);

        Near.Equal(Vector3.Zero, box.Position);
        Near.Equal(Vector3.One, box.LocalScale);
        Near.Equal(Vector3.Forward, box.Forward);
    }

    /// <summary>
    /// The kill handler is added first, yet the tests expect "completed" before "killed", so the
    /// order in the list is the tween's own. Returns the tween so that calls can be chained.
    /// </summary>
    private Tween Watched(Tween tween) =>
        tween.WhenKilled(() => calls.Add("killed")).WhenCompleted(() => calls.Add("completed"));
}
