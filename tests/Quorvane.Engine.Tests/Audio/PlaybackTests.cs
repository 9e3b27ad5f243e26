/*
 * Checks what the mixer makes of single voices by playing made-up recordings in a test world and
 * measuring the samples or peaks that come out. A test spawns a sound bank, and a listener where
 * direction matters, plays a sound by name, and then steps the world and renders in turn.
 * Stretches whose result is thrown away move the voice on or let a change settle before the next
 * measurement. The recordings are shaped so that a wrong place, ear or delay shows up as a number.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Quorvane.Engine.Tests.Audio.Listening;
using static Quorvane.Engine.Tests.Audio.Recording;

namespace Quorvane.Engine.Tests.Audio;

public class PlaybackTests
{
    [Fact]
    public void A_recording_plays_sample_for_sample_in_each_channel_and_is_silent_beyond_its_ends()
    {
        // Its end falls just after one of the renderer's blocks, where the frames that are left must still be read.
        const int frames = 40 * 256 + 10;
        // Silence put before and after the second copy, so that its edges lie inside a recording.
        // It is also how far past the end the first copy is compared.
        const int margin = 300;
        var recording = Stereo(frames, 0);
        var played = Play(recording);
        var padded = Play(Stereo(frames, margin));

        // Frame 0 of the bare copy matches frame 300 of the padded one. The last 300 turns compare
        // what follows the bare copy's end with the padded copy's silence.
        for (var frame = 0; frame < frames + margin; frame++)
            Near.Equal(padded[frame + margin], played[frame], 1e-5f);

        // Nearer to an end than half the taps, the resampler's filter reaches past the recording,
        // so only the frames between are held against the raw samples.
        for (var frame = Resampler.Taps / 2; frame < frames - Resampler.Taps / 2; frame++)
            Near.Equal(new Vector2(recording[2 * frame], recording[2 * frame + 1]), played[frame], 0.01f);

        // Left a cosine about a small offset, right a faster sine, both far from silent at either end.
        static float[] Stereo(int frames, int padding)
        {
            var samples = new float[2 * (frames + 2 * padding)];
            for (var frame = 0; frame < frames; frame++)
            {
                samples[2 * (padding + frame)] = 0.4f * MathF.Cos(MathF.Tau * frame / 100) + 0.1f;
                samples[2 * (padding + frame) + 1] = 0.3f * MathF.Sin(MathF.Tau * frame / 40 + 1);
            }

            return samples;
        }

        static Vector2[] Play(float[] interleaved)
        {
            using var world = new TestWorld();
            // Two samples make a frame, so the length in seconds is half the sample count over the
            // rate.
            var tape = new Sound("Tape", interleaved.Length / 2f / Mixer.SampleRate, () => interleaved, channels: 2);
            world.Spawn(new SoundBank { groups = [new SoundGroup("Tape", "SFX", tape)] });
            var mixer = world.World.Mixer;
            mixer.Play("Tape");
            // The empty render must come before the step: a renderer not yet asked for samples is
            // told of no voices, and the step would pass this one by.
            mixer.Render([]);
            world.Step();
            // 1000 samples are 500 frames beyond the end, enough for the 300 that the comparison
            // reads there.
            var samples = new float[interleaved.Length + 1000];
            mixer.Render(samples);
            return MemoryMarshal.Cast<float, Vector2>(samples).ToArray();
        }
    }

    [Fact]
    public void A_voice_at_volume_0_keeps_its_place_in_the_recording_and_a_held_one_comes_back_where_it_was()
    {
        using var world = new TestWorld();
        world.Spawn(new SoundBank
        {
            // A bus of recordings with a room of their own sends nothing to the room's echo, and is heard all the same.
            buses = [new Bus("Dry", new Submix()) { RoomSend = 0 }],
            groups =
            [
                new SoundGroup("Late", "Dry", Recorded("Late", 1, frame => frame < Half ? 0 : Hum(frame))),
                new SoundGroup("Early", "SFX", Recorded("Early", 1, frame => frame < Half ? Hum(frame) : 0)),
            ],
        });
        var mixer = world.World.Mixer;

        var late = mixer.Play("Late", volume: 0)!;
        // Late is silent for its first 0.5 s. After 0.6 s unheard it must be inside its hum; had
        // it waited at the start, the next 0.2 s would be silent.
        Near.Equal(0, Peaks(world, 0.6f).X);
        late.Volume = 1;
        Near.Equal(0.5f, Peaks(world, 0.2f).X, 0.01f);
        // Takes Late past its end, 0.6 + 0.2 + 0.3 = 1.1 s into a recording of 1 s, so that it
        // can't be mistaken for Early.
        Peaks(world, 0.3f);

        mixer.Play("Early");
        Near.Equal(0.5f, Peaks(world, 0.1f).X, 0.01f);
        mixer.Bus("SFX").IsPaused = true;
        Peaks(world, 0.1f);
        Near.Equal(0, Peaks(world, 0.5f).X);
        // Early hums only in its first half. Held since about 0.1 s, it still has hum left for the
        // next 0.2 s; had it run on, it would be some 0.7 s in, where it is silent.
        mixer.Bus("SFX").IsPaused = false;
        Near.Equal(0.5f, Peaks(world, 0.2f).X, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_sound_to_one_side_reaches_the_far_ear_later_by_the_width_of_a_head(int side)
    {
        using var world = new TestWorld();
        var tick = Recorded("Tick", 0.1f, frame => frame == 500 ? 0.9f : 0);
        world.Spawn(new SoundBank { groups = [new SoundGroup("Tick", "SFX", tick)] });
        world.Spawn(new AudioListener());
        world.World.Mixer.Play("Tick", SoundPlace.At(new Vector3(4 * side, 0, 0)));

        // For a sound on the right the left ear is late and the difference positive; on the left
        // it is negative, and multiplying by the side lets one range serve both.
        var (left, right) = Record(world, 0.1f);

        // 0.6 ms, in frames.
        Assert.InRange((Loudest(left) - Loudest(right)) * side, 24, 29);

        // MaxBy gives back the sample itself with its sign, not its size, so IndexOf can find it.
        static int Loudest(float[] samples) => Array.IndexOf(samples, samples.MaxBy(MathF.Abs));
    }

    // A low tone, one whose half period is the delay of the shoulders' echo, and a high one.
    [Theory]
    [InlineData(441, 1.1f, 1.25f)]
    [InlineData(28, 0.5f, 0.7f)]
    [InlineData(6, 0.5f, 0.7f)]
    public void A_sound_partly_behind_keeps_its_lows_and_the_shoulders_echo_and_loses_a_share_of_its_highs(
        int period, float least, float most)
    {
        // As far off and as far to the right, but 60 % behind: the head shades 0.7 of that, and the shoulders echo 0.3.
        var ratio = Hear(new(4, 0, -3)).Length() / Hear(new(4, 0, 3)).Length();

        Assert.InRange(ratio, least, most);

        Vector2 Hear(Vector3 point)
        {
            using var world = new TestWorld();
            var tone = Recorded("Tone", 1, frame => MathF.Sin(MathF.Tau * frame / period) / 2);
            world.Spawn(new SoundBank { groups = [new SoundGroup("Tone", "SFX", tone) { Loops = true }] });
            world.Spawn(new AudioListener());
            world.World.Mixer.Play("Tone", SoundPlace.At(point));
            // Not measured, so that the start of the voice doesn't count.
            Peaks(world, 0.2f);
            return Peaks(world, 0.2f);
        }
    }

    [Fact]
    public void A_sound_that_the_listener_turns_away_from_is_heard_as_one_that_was_behind_all_along()
    {
        // A high tone ahead on the right, which turning round puts behind on the left, where the head shades it.
        var (turned, behindFromTheStart) = (Hear(turnsRound: true), Hear(turnsRound: false));

        Near.Equal(behindFromTheStart, turned, 0.01f);

        static Vector2 Hear(bool turnsRound)
        {
            using var world = WorldWith(Tone("Hiss", 1, period: 6) with { Loops = true });
            var ears = world.Spawn(new AudioListener());
            if (!turnsRound)
                ears.Transform.EulerAngles = new(0, 180, 0);

            world.World.Mixer.Play("Hiss", SoundPlace.At(new Vector3(4, 0, 3)));
            Peaks(world, 0.2f);
            // Changes nothing for the listener who faced this way from the start. Both runs end in
            // the same pose and differ only in what came before it.
            ears.Transform.EulerAngles = new(0, 180, 0);
            Peaks(world, 0.3f);
            return Peaks(world, 0.2f);
        }
    }

    [Fact]
    public void When_a_sound_changes_sides_the_ear_that_hears_it_first_changes_over_tens_of_milliseconds()
    {
        // A tick every 10 ms, half a period in; the sound on the right until the listener turns round.
        const int period = 441;
        using var world = new TestWorld();
        var ticks = Recorded("Ticks", 1, frame => frame % period == period / 2 ? 0.9f : 0);
        world.Spawn(new SoundBank { groups = [new SoundGroup("Ticks", "SFX", ticks) { Loops = true }] });
        var ears = world.Spawn(new AudioListener());
        world.World.Mixer.Play("Ticks", SoundPlace.At(new Vector3(4, 0, 0)));

        var before = Record(world, 0.2f);
        ears.Transform.EulerAngles = new(0, 180, 0);
        var after = Record(world, 0.3f);
        float[] left = [.. before.Left, .. after.Left], right = [.. before.Right, .. after.Right];

        // Frames by which the left ear hears each tick after the right.
        var turn = before.Left.Length;
        var lateness = Enumerable.Range(1, left.Length / period - 2).Select(tick => tick * period + period / 2)
            .Select(at => (Since: at - turn, By: Loudest(left, at) - Loudest(right, at))).ToList();

        Assert.All(lateness.Where(tick => tick.Since < 0), tick => Assert.InRange(tick.By, 24, 29));
        // More than 100 frames on, the search window lies wholly after the turn. The left ear must
        // still be the later one there, which an instant swap would fail.
        Assert.InRange(lateness.First(tick => tick.Since > 100).By, 12, 29);
        Assert.All(
            lateness.Where(tick => tick.Since > Mixer.SampleRate / 5), tick => Assert.InRange(tick.By, -29, -24));

        static int Loudest(float[] samples, int near)
        {
            // 100 frames either way take in the delay of up to 29 between the ears, yet hold one
            // tick only, as ticks are 441 apart.
            var window = samples.AsSpan(near - 100, 200).ToArray();
            return near - 100 + Array.IndexOf(window, window.MaxBy(MathF.Abs));
        }
    }

    [Fact]
    public void A_playback_that_has_played_out_or_been_stopped_is_let_go()
    {
        // Click ends by itself after 0.05 s, while Hum loops and so ends only by being stopped:
        // one voice for each way out.
        using var world = WorldWith(Tone("Click", 0.05f), Tone("Hum", 1) with { Loops = true });
        world.World.Mixer.Render([]);

        var playbacks = PlayAndStop(world);
        Peaks(world, 0.3f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // An object with a finalizer outlives the first collection and is freed only by one after
        // the finalizer has run.
        GC.Collect();

        Assert.All(playbacks, playback => Assert.False(playback.IsAlive));

        // Apart, so that nothing on this method's stack holds the voices.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference[] PlayAndStop(TestWorld world)
        {
            var (click, hum) = (world.World.Mixer.Play("Click")!, world.World.Mixer.Play("Hum")!);
            Peaks(world, 0.05f);
            hum.Stop();
            // Weak references let the test ask after the playbacks without keeping them alive.
            return [new(click.Playback), new(hum.Playback)];
        }
    }

    private const int Half = Mixer.SampleRate / 2;

    /// <summary>
    /// Peaks at exactly 0.5, first at frame 25, which is the level the volume test expects.
    /// </summary>
    private static float Hum(int frame) => MathF.Sin(MathF.Tau * frame / 100) / 2;
}
