/*
 * Drives a TimelinePlayer through playing, looping, pausing and stopping, and checks what its
 * tracks do to the scene. The constructor spawns one stage with a two-second timeline, and some
 * tests swap in a timeline of their own before calling Play. Markers send signals to a
 * SignalReceiver, whose reactions write names into the shared list "heard"; the ReachedEnd handler
 * adds "over" to the same list, so one list shows both what happened and in which order. Play
 * shows its first frame at once, which is why several tests check the scene without a step in
 * between.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Tests.Animation;

public sealed class TimelineTests : TestWorld
{
    private readonly List<string> heard = [];
    private readonly SceneObject lift = new("Lift");
    private readonly SceneObject lamp = new("Lamp", active: false);
    private readonly TimelinePlayer player = new();

    /// <summary>
    /// The index of a signal is also its marker's time: start at 0, middle at 1, end at 2. The lift
    /// climbs 4 units in 2 seconds, so its height is twice the player's time, and the lamp starts
    /// inactive so that the activation track's effect shows.
    /// </summary>
    public TimelineTests()
    {
        Signal[] signals = [new("start"), new("middle"), new("end")];
        var receiver = new SignalReceiver();
        foreach (var signal in signals)
            receiver.reactions.Add((signal, () => heard.Add($"{signal}")));

        var stage = new SceneObject("Stage") { player, receiver, lift, lamp };
        player.timeline = new Timeline(
            2,
            new PoseTrack(lift) { Position = Keys.Linear((0, Vector3.Zero), (2, new(0, 4, 0))) },
            new ActivationTrack(lamp, from: 0.5f),
            new MarkerTrack(stage, signals.Select((signal, i) => new Marker(i, signal))));
        player.ReachedEnd += () => heard.Add("over");
        Spawn(stage);
    }

    [Fact]
    public void It_passes_each_marker_once_and_holds_its_last_frame_until_stopped()
    {
        player.Play();
        // The extra second after the end would reveal a marker sent twice or a frame that does not
        // hold.
        Near.Equal(2, RunUntil(() => !player.IsPlaying));
        Run(1);

        Assert.Equal(["start", "middle", "end", "over"], heard);
        Assert.Equal(4, lift.Transform.Position.Y);
        Assert.True(lamp.IsActive);

        player.Stop();
        Assert.False(lamp.IsActive);
    }

    /// <summary>
    /// From 1.5 the first lap has 0.5 seconds left, so 1.6 seconds of running end at 1.1 in the
    /// second lap. Start and middle are therefore heard from that second lap alone. Sorting the
    /// names checks how often each was heard and leaves their sequence open.
    /// </summary>
    [Fact]
    public void A_loop_begun_midway_shows_that_frame_at_once_and_skips_earlier_markers_for_one_lap()
    {
        (player.loops, player.StartTime) = (true, 1.5f);
        player.Play();
        Near.Equal(3, lift.Transform.Position.Y);

        Run(1.6f);
        Assert.Equal(["end", "middle", "over", "start"], heard.Order());
        Near.Equal(1.1f, player.Time);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_pause_holds_it_unless_it_runs_on_unscaled_time(bool unscaled, float time)
    {
        (player.useUnscaledTime, Clock.TimeScale) = (unscaled, 0);
        player.Play();
        Run(1);

        Near.Equal(time, player.Time);
        // Single with a value counts that value alone, so the list may also hold the marker at 1
        // second, which the unscaled case comes close to.
        Assert.Single(heard, "start");
    }

    [Fact]
    public void Playing_again_midway_goes_on_and_deactivating_halts_it_where_it_is()
    {
        player.Play();
        Run(1.2f);
        // A second Play on a running timeline must not jump back to StartTime.
        player.Play();
        Near.Equal(1.2f, player.Time);

        player.Owner.SetActive(false);
        player.Owner.SetActive(true);
        Run(1);
        Assert.False(player.IsPlaying);
        Near.Equal(1.2f, player.Time);
        Assert.Equal(["start", "middle"], heard);

        // Play on an inactive owner takes the time back from 1.2 to the start, and no frame moves
        // it on from there.
        player.Owner.SetActive(false);
        player.Play();
        Run(1);
        Near.Equal(0, player.Time);
    }

    [Fact]
    public void A_reaction_that_stops_it_is_the_last_thing_heard()
    {
        var receiver = player.Owner.Require<SignalReceiver>();
        // This second reaction to "end" comes after the one that records it, so "end" is still
        // written down. Stopping there keeps "over" from following, although the run outlasts the
        // timeline.
        receiver.reactions.Add((receiver.reactions[2].Signal, player.Stop));
        player.Play();
        Run(3);

        Assert.Equal(["start", "middle", "end"], heard);
    }

    [Fact]
    public void Cameras_cut_between_shots_while_sounds_start_on_cue_and_end_with_a_stop()
    {
        // The first shot looks from behind the origin towards it, so it faces forward; the second
        // looks from the left, so it faces right. The bells last 5 seconds, so it is Stop that
        // silences them and not their own end.
        var camera = Spawn(new Camera());
        var zoom = Curve.Constant(30);
        World.Mixer.Requested += heard.Add;
        Spawn(new SoundBank { groups = [new SoundGroup("Bell", "SFX", new Sound("Bell", 5, () => []))] });
        player.timeline = new Timeline(
            2,
            new CameraTrack(
                camera,
                new CameraShot(0, Keys.Hold(Vector3.Back), Keys.Hold(Vector3.Zero)),
                new CameraShot(1, Keys.Hold(Vector3.Left), Keys.Hold(Vector3.Zero)) { FieldOfView = zoom }),
            new SoundTrack((1, "Bell"), (1.25f, "Bell")));
        player.Play();
        Run(0.9f);
        Near.Equal(Vector3.Forward, camera.Transform.Forward);
        Assert.Empty(heard);

        Run(0.6f);
        Near.Equal(Vector3.Right, camera.Transform.Forward);
        Assert.Equal(30, camera.fieldOfView);
        Assert.Equal(["Bell", "Bell"], heard);

        player.Stop();
        Run(0.2f);
        Assert.False(World.Mixer.IsPlaying("Bell"));

        player.StartTime = 1;
        player.Play();
        Near.Equal(Vector3.Right, camera.Transform.Forward);
    }

    [Fact]
    public void A_timeline_lets_go_of_its_sounds_once_they_end_whether_it_plays_on_or_is_stopped()
    {
        Spawn(new SoundBank { groups = [new SoundGroup("Drip", "SFX", new Sound("Drip", 0.1f, () => []))] });
        (player.timeline, player.loops) = (new Timeline(1, new SoundTrack((0.5f, "Drip"))), true);
        player.Play();

        // The drip sounds from 0.5 to 0.6 in each lap, so 0.55 and 1.55 both fall within one. By
        // the second look the first voice must have left the mixer, or Single would fail.
        var first = Heard(0.55f);
        var last = Heard(1);
        Assert.False(IsHeld(first), "The drip of the first lap is still held.");

        player.Stop();
        Run(0.5f);
        Assert.False(IsHeld(last), "The drip playing when it stopped is still held.");

        static bool IsHeld(WeakReference voice)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return voice.IsAlive;
        }
    }

    /// <summary>Runs on, then takes a weak hold of the voice playing; apart, so that no local of the test keeps it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Heard(float seconds)
    {
        Run(seconds);
        return new WeakReference(Assert.Single(World.Mixer.Voices));
    }

    /// <summary>
    /// On a loop, time 0 and the end meet, so starting at 0 could be mistaken for having just
    /// passed the end. The frozen clock covers a player that stays on that point.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "start", "middle" })]
    [InlineData(0, new[] { "start" })]
    public void A_loop_begun_at_its_start_sounds_its_end_only_on_reaching_it(float timeScale, string[] expected)
    {
        (player.loops, Clock.TimeScale) = (true, timeScale);
        player.Play();
        Run(1.5f);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_frame_that_passes_several_markers_delivers_them_in_time_order()
    {
        var signals = Signals();
        player.timeline = new Timeline(
            0.1f,
            new MarkerTrack(player.Owner, new(0.09f, signals[2]), new(0.05f, signals[1]), new(0.02f, signals[0])));
        player.Play();
        Step(0.1f);

        Assert.Equal(["start", "middle", "end", "over"], heard);
    }

    /// <summary>
    /// The extra second shows that the end is reported once, and the lamp stays lit because nothing
    /// called Stop. A frozen clock must not keep such a timeline from ending.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_timeline_of_no_length_shows_and_sets_off_its_start_and_ends_in_its_first_frame(float timeScale)
    {
        player.timeline = new Timeline(0, new ActivationTrack(lamp), new MarkerTrack(player.Owner, new Marker(0, Signals()[0])));
        Clock.TimeScale = timeScale;
        player.Play();
        Assert.True(lamp.IsActive);

        Step();
        Assert.False(player.IsPlaying);
        Run(1);
        Assert.Equal(["start", "over"], heard);
        Assert.True(lamp.IsActive);
    }

    /// <summary>
    /// The start counts as inside and the end as outside: active at exactly 0.5, inactive at
    /// exactly 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1, true)]
    [InlineData(1.5f, false)]
    public void An_activation_begins_at_its_start_and_ends_at_its_end(float time, bool active)
    {
        player.timeline = new Timeline(2, new ActivationTrack(lamp, 0.5f, 1.5f));
        player.StartTime = time;
        player.Play();

        Assert.Equal(active, lamp.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_puts_back_what_was_active_before_the_first_play_and_a_second_stop_does_nothing(bool active)
    {
        lamp.SetActive(active);
        player.Stop();
        Assert.Equal(active, lamp.IsActive);

        // The second Play begins while the held last frame keeps the lamp lit. Recording the
        // lamp's state afresh there would make Stop leave it on in the case that began with it
        // off.
        player.Play();
        Run(2.5f);
        player.Play();
        Run(1);
        player.Stop();
        Assert.Equal(active, lamp.IsActive);

        lamp.SetActive(!active);
        player.Stop();
        Assert.Equal(!active, lamp.IsActive);
    }

    /// <summary>
    /// Gives start, middle and end in the order the constructor added their reactions. Tests reuse
    /// these signals because the receiver already records them.
    /// </summary>
    private Signal[] Signals() => [.. player.Owner.Require<SignalReceiver>().reactions.Select(reaction => reaction.Signal)];
}
