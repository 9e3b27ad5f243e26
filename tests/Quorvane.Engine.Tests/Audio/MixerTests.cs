/*
 * Tests a world's Mixer from Play to the samples it renders. Most tests build a world with
 * WorldWith, start voices by group name, and then either measure the sound through Peaks, Loudness
 * or Recording, or step the world and look at the voices. Stepping moves voices, fades and delays
 * on, while Render produces samples, so tests about lifetime alone never render. Tone peaks at
 * 0.5, and the expected levels are that figure multiplied by the volumes in force. Peaks keeps the
 * highest sample of its whole span, so a change needs a span to settle before the one that is
 * measured.
 */
using static Quorvane.Engine.Tests.Audio.Listening;

namespace Quorvane.Engine.Tests.Audio;

public class MixerTests
{

    [Fact]
    public void A_placed_sound_is_louder_on_its_side_and_fades_with_distance()
    {
        // X is the left ear and Y the right, so a sound to the right has the larger Y. At 12 units
        // it is still audible; at 30 it is wholly silent.
        var (near, far, beyond) = (Hear(new(3, 0, 0)), Hear(new(12, 0, 0)), Hear(new(30, 0, 0)));

        Assert.True(near.Y > 3 * near.X);
        Assert.InRange(far.Y, 0.01f, near.Y / 2);
        Near.Equal(Vector2.Zero, beyond);

        static Vector2 Hear(Vector3 point)
        {
            using var world = WorldWith(Tone("Hum", 1));
            world.Spawn(new AudioListener());
            world.World.Mixer.Play("Hum", SoundPlace.At(point));
            return Peaks(world, 0.3f);
        }
    }

    [Fact]
    public void A_sound_from_behind_loses_its_top_and_one_through_a_wall_a_good_12_dB()
    {
        var ahead = Hear(new(0, 0, 5), walled: false);
        Assert.True(ahead.Length() > 1.5f * Hear(new(0, 0, -5), walled: false).Length());
        // In amplitude 12 dB is a factor of 3.98, so more than 4 means a little over 12 dB.
        Assert.True(ahead.Length() > 4 * Hear(new(0, 0, 5), walled: true).Length());

        static Vector2 Hear(Vector3 point, bool walled)
        {
            // A period of 12 samples is 3675 Hz, high enough for the dulling behind the listener
            // to show as a lower peak. Looping lets the tone outlast both spans.
            using var world = WorldWith(Tone("Hiss", 1, period: 12) with { Loops = true });
            world.Spawn(new AudioListener { occluders = LayerMask.Of(0) });
            // Half of the point's position puts the wall midway between the sound and the listener
            // at the origin.
            if (walled)
                world.Spawn(new SceneObject("Wall", point / 2) { new BoxCollider { Size = new(20, 6, 0.2f) } });

            world.World.Mixer.Play("Hiss", SoundPlace.At(point));
            Peaks(world, 0.2f);
            return Peaks(world, 0.3f);
        }
    }

    [Fact]
    public void A_recording_of_a_lower_rate_leaves_no_mirror_image_above_its_own_top()
    {
        // A tone of 15 kHz at 32 kHz: a plain interpolation would mirror it at 17 kHz.
        const int rate = 32000;
        var tone = new Sound("High", 1, () => [.. Enumerable.Range(0, rate).Select(High)], rate);
        using var world = WorldWith(new SoundGroup("High", "SFX", tone));
        world.World.Mixer.Play("High");
        // Two floats per frame, left then right, so the buffer holds 8192 frames. The second
        // Render overwrites the first, which leaves the voice's beginning out of the measurement.
        var samples = new float[2 * 8192];
        world.World.Mixer.Render(samples);
        world.Step();
        world.World.Mixer.Render(samples);
        // Even positions are the left ear. Both renders together take 16384 frames, about 0.37
        // seconds, so the one-second tone is still sounding.
        var left = samples.Where((_, i) => i % 2 == 0).Skip(2048).Take(4096).ToArray();

        // Strength grows with the square of the amplitude, so a factor of 1000 is 30 dB.
        Assert.True(Strength(left, 15000) > 1000 * Strength(left, 17000));

        static float High(int sample) => MathF.Sin(MathF.Tau * 15000 * sample / rate) / 2;
    }

    [Fact]
    public void A_loop_scatters_its_noises_at_random_and_they_end_with_it()
    {
        using var world = new TestWorld();
        var bed = Tone("Bed", 1) with { Loops = true, Scatters = new(["Creak"], 1, 4) };
        world.Spawn(new SoundBank { groups = [bed, Tone("Creak", 3)] });
        var (mixer, times) = (world.World.Mixer, new List<float>());
        var clock = 0f;
        // Requests other than the creaks, such as the bed's own, are marked -1 and filtered out
        // below.
        mixer.Requested += name => times.Add(name == "Creak" ? clock : -1);
        var loop = mixer.Play("Bed")!;
        for (; clock < 60; clock += TestWorld.FrameTime)
            world.Step();

        var gaps = times.Where(time => time >= 0).Zip(times.Where(time => time >= 0).Skip(1), (a, b) => b - a).ToList();
        // The first creak comes within 2 seconds, and the remaining 58 hold at least 14 gaps of at
        // most 4 seconds. Gaps of 1 second give the upper bound.
        Assert.InRange(gaps.Count, 14, 60);
        // Creaks start on frames, so a gap may miss its limits by about one frame of 1/60 second.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.98f, 4.02f));
        Assert.True(gaps.Max() - gaps.Min() > 1.5f);

        loop.Stop();
        // The steps let the mixer clear away the stopped loop and any creak still sounding.
        world.Step();
        world.Step();
        Assert.Empty(mixer.Voices);
    }

    [Fact]
    public void Voices_live_by_frames_heard_or_not_and_wait_out_delays_and_paused_buses()
    {
        using var world = WorldWith(
            new SoundGroup("Click", "SFX", new Sound("Click", 0.5f, () => throw new InvalidOperationException())));
        var mixer = world.World.Mixer;
        // With the clock's scale at 0 the voice must still run its course, so its life is counted
        // in unscaled time.
        world.Clock.TimeScale = 0;
        var voice = mixer.Play("Click", volume: 0, pitch: 2, delay: 0.25f)!;

        mixer.Bus("SFX").IsPaused = true;
        world.Run(3);
        mixer.Bus("SFX").IsPaused = false;

        // The delay takes 0.25 seconds, and half a second of sound at double pitch takes another
        // 0.25. The 3 seconds on the paused bus count for neither.
        Near.Equal(0.5f, world.RunUntil(() => !voice.IsPlaying), 0.04f);
        Assert.Empty(mixer.Voices);
        Assert.Null(mixer.Play("Unknown"));
    }

    [Fact]
    public void A_crowd_of_voices_is_limited_in_number_and_never_clips()
    {
        using var world = WorldWith(Tone("Hum", 1) with { MaxVoices = 5 }, Tone("Buzz", 1));
        var mixer = world.World.Mixer;
        var buzz = mixer.Play("Buzz")!;
        var hums = Enumerable.Range(0, 20).Select(_ => mixer.Play("Hum")!).ToList();

        var peaks = Peaks(world, 0.3f);
        var samples = new float[2 * FrameSamples];
        // Render returns the smallest gain its limiter applied, so 1 would mean untouched.
        var deepestCut = mixer.Render(samples);

        // Of twenty hums the last five remain. The buzz is older than them all but belongs to
        // another group, so the hums' limit does not touch it.
        Assert.Equal([buzz, .. hums[^5..]], mixer.Voices);
        Assert.InRange(peaks.X, 0.9f, 0.96f);

        // Six voices in step add up to three times full scale: they are turned down, not squared off.
        Near.Equal(0.95f / 3, deepestCut, 0.02f);
        // The effective level of a sine is 0.707 of its peak, while a clipped wave comes closer to
        // 1.
        var left = samples.Where((_, i) => i % 2 == 0).ToArray();
        Near.Equal(MathF.Sqrt(0.5f), MathF.Sqrt(left.Average(sample => sample * sample)) / left.Max(), 0.03f);
    }

    [Fact]
    public void The_oldest_voice_of_a_full_group_makes_room_though_it_was_the_first_of_all()
    {
        using var world = WorldWith(Tone("Hum", 1) with { MaxVoices = 2 });
        var mixer = world.World.Mixer;

        var hums = Enumerable.Range(0, 3).Select(_ => mixer.Play("Hum")!).ToList();

        // No step has run, so the first hum was ended within the third Play.
        Assert.Equal([false, true, true], hums.Select(hum => hum.IsPlaying));
    }

    [Fact]
    public void A_loud_sound_in_one_ear_alone_is_turned_down_below_full_scale()
    {
        using var world = WorldWith(Tone("Hum", 1) with { Loops = true });
        world.Spawn(new AudioListener());
        // Hard left the tone peaks at 0.707, and four times that is 2.83, well over full scale.
        // The limiter has to judge each ear's own peak, since the other ear is silent.
        world.World.Mixer.Play("Hum", volume: 4)!.Pan = -1;

        var peaks = Peaks(world, 0.3f);

        Assert.InRange(peaks.X, 0.9f, 0.96f);
        Near.Equal(0, peaks.Y);
    }

    [Fact]
    public void A_delayed_voice_is_silent_through_its_delay_and_then_plays_from_its_start()
    {
        // Loud from its very first sample, then silent: a sound that started early would be heard cut short.
        var blip = Recording.Recorded("Blip", 0.1f, frame => frame < Mixer.SampleRate / 20 ? 0.5f : 0);
        using var world = WorldWith(new SoundGroup("Blip", "SFX", blip));
        world.World.Mixer.Play("Blip", delay: 0.25f);

        // A threshold of half the blip's level finds its first and last loud samples. The start
        // may be off by a frame or so, but the length must be the full 0.05 seconds, or part of
        // the blip was lost during the delay.
        var (left, _) = Recording.Record(world, 0.5f);

        var heard = left.Select((sample, i) => (sample, i)).Where(each => MathF.Abs(each.sample) > 0.25f).ToList();
        Assert.InRange(heard[0].i / (float)Mixer.SampleRate, 0.24f, 0.27f);
        Assert.InRange((heard[^1].i - heard[0].i) / (float)Mixer.SampleRate, 0.045f, 0.055f);
    }

    [Fact]
    public void With_a_host_that_prepares_sounds_a_voice_waits_for_its_samples_and_then_follows_its_volume()
    {
        using var world = WorldWith(Tone("Hum", 1) with { Loops = true });
        var (mixer, asked) = (world.World.Mixer, new List<Sound>());
        // Once this is set, Play hands the sound to the callback and the voice stays silent until
        // somebody calls Prepare. The test plays the host, and the final check shows that the
        // waiting frames did not ask again.
        mixer.PrepareSoon = asked.Add;
        var voice = mixer.Play("Hum")!;

        Near.Equal(0, Peaks(world, 0.2f).X);
        asked.Single().Prepare();

        Near.Equal(0.5f, Loudness(world), 0.01f);
        Near.Equal(0.25f, Loudness(world, () => voice.Volume = 0.5f), 0.01f);
        Assert.Single(asked);
    }

    [Fact]
    public void A_loop_plays_until_it_is_faded_out_and_a_snapshot_muffles_it()
    {
        using var world = WorldWith(Tone("Hum", 0.1f) with { Loops = true });
        var mixer = world.World.Mixer;
        mixer.Play("Hum");
        // The recording lasts 0.1 seconds, so after a whole second the level proves that it has
        // gone round many times.
        Peaks(world, 1);
        Near.Equal(0.5f, Peaks(world, 0.2f).X, 0.02f);

        new MixSnapshot(mixer.Bus("SFX").Output, new MixEffects(100, 0)).TransitionTo(0.1f);
        Peaks(world, 0.3f);
        // The lower bound matters too: the 441 Hz tone is dulled by the filter, not cut off.
        Assert.InRange(Peaks(world, 0.2f).X, 0.005f, 0.05f);

        mixer.Stop("Hum", 0.5f);
        // The fade takes 0.5 seconds; the margin lets the voice be removed before the list is
        // checked.
        Peaks(world, 0.7f);
        Assert.Empty(mixer.Voices);
        Near.Equal(Vector2.Zero, Peaks(world, 0.1f));
    }

    [Fact]
    public void A_playlist_goes_round_its_songs()
    {
        using var world = new TestWorld();
        var music = world.World.Mixer.Music;
        music.Add(new Playlist("Both", "Music", Tone("A", 1).Variations[0], Tone("B", 1).Variations[0]));

        music.Play("Both");

        // The list is evaluated from left to right and each call moves the world on, so the songs
        // are read at 0.5, 1.5 and 2.5 seconds. These are the middles of one-second songs, away
        // from the frames where they change.
        Assert.Equal(["A", "B", "A"], [SongAfter(0.5f), SongAfter(1), SongAfter(1)]);

        string SongAfter(float seconds)
        {
            world.Run(seconds);
            return music.CurrentSong!;
        }
    }

    [Fact]
    public void A_line_that_may_not_be_interrupted_runs_on_and_its_samples_are_asked_for_once()
    {
        using var world = WorldWith(Tone("Line", 1) with { MaxVoices = 1, Interrupts = false }, Tone("Hum", 1));
        var (mixer, requests) = (world.World.Mixer, new List<string>());
        // The names are noted but nothing is prepared, so both voices keep waiting through the
        // half second. A mixer that asked anew in each frame would fill the list with repeats.
        mixer.PrepareSoon = sound => requests.Add(sound.Name);
        mixer.Play("Hum");
        var first = mixer.Play("Line")!;

        Peaks(world, 0.5f);

        // With one voice allowed and interruption forbidden, a full group refuses the new play and
        // returns null.
        Assert.Null(mixer.Play("Line"));
        Assert.True(first.IsPlaying);
        Assert.Equal(["Hum", "Line"], requests);

        // A stopped line makes room at once, before the frame clears it away.
        first.Stop();
        Assert.NotNull(mixer.Play("Line"));
    }

    [Fact]
    public void A_bus_gives_way_below_its_split_while_the_other_sounds_and_comes_back_after()
    {
        // The periods give 100 Hz below the split, 7350 Hz above it and 882 Hz for the steps, far
        // enough apart for Strength to tell them from one another. Each peaks at 0.3, so even
        // together they reach 0.9 and stay under the limiter's 0.95.
        using var world = new TestWorld();
        var music = new Bus("Music", new Submix()) { Ducking = new("Steps", Decibels: 12) };
        world.Spawn(new SoundBank
        {
            buses = [music],
            groups =
            [
                Tone("Low", 1, period: 441) with { Bus = "Music", Loops = true },
                Tone("High", 1, period: 6) with { Bus = "Music", Loops = true },
                Tone("Step", 1, period: 50) with { Bus = "Steps", Loops = true },
            ],
        });
        var mixer = world.World.Mixer;
        // Soft enough, all three, that the limiter at the end never works.
        mixer.Play("Low", volume: 0.6f);
        mixer.Play("High", volume: 0.6f);
        // This has to be measured before the step sound starts, since the later readings are
        // ratios to it.
        var alone = Listen(0.3f);

        mixer.Play("Step", volume: 0.6f);
        var underSteps = Listen(0.3f);
        mixer.Stop("Step");
        // Discarded: it gives the music time to rise again after the steps end.
        Listen(0.6f);
        var after = Listen(0.3f);

        // Strengths are powers: 12 dB is a sixteenth.
        Assert.InRange(underSteps.Low / alone.Low, 0.03f, 0.1f);
        Assert.InRange(underSteps.High / alone.High, 0.9f, 1.1f);
        Near.Equal(1, after.Low / alone.Low, 0.03f);

        (float Low, float High) Listen(float seconds)
        {
            var left = new List<float>();
            var samples = new float[2 * FrameSamples];
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                world.Step();
                mixer.Render(samples);
                left.AddRange(samples.Where((_, i) => i % 2 == 0));
            }

            // The last of it, once the gain has settled.
            var settled = left.Skip(left.Count / 2).ToArray();
            return (Strength(settled, 100), Strength(settled, Mixer.SampleRate / 6f));
        }
    }

    [Fact]
    public void Master_and_group_volumes_scale_a_sound_and_a_pause_holds_it_without_ending_it()
    {
        using var world = WorldWith(Tone("Hum", 1) with { Loops = true });
        var mixer = world.World.Mixer;
        var voice = mixer.Play("Hum")!;

        // The changes add up from line to line: 0.5 is halved by the master volume, then by the
        // group's fade, to 0.125. Returning to 0.125 after the pause shows that the pause altered
        // neither of them. Loudness waits 0.4 seconds first, longer than the 0.2-second fade.
        Near.Equal(0.5f, Settled(), 0.01f);
        Near.Equal(0.25f, Settled(() => mixer.MasterVolume = 0.5f), 0.01f);
        Near.Equal(0.125f, Settled(() => mixer.FadeGroup("Hum", 0.5f, 0.2f)), 0.01f);
        Near.Equal(0, Settled(() => mixer.IsPaused = true));
        Near.Equal(0.125f, Settled(() => mixer.IsPaused = false), 0.01f);
        Near.Equal(0.5f, mixer.GroupVolume("Hum"));
        Near.Equal(1, mixer.GroupVolume("Unknown"));
        Assert.True(voice.IsPlaying);

        float Settled(Action? change = null) => Loudness(world, change);
    }

    [Fact]
    public void The_music_follows_its_fade_the_players_volume_mute_and_pause_and_may_end_once_faded_out()
    {
        using var world = new TestWorld();
        var (mixer, music) = (world.World.Mixer, world.World.Mixer.Music);
        // The song is shorter than the spans measured, so the playlist has to repeat it without a
        // gap in level for the readings to hold.
        music.Add(new Playlist("Calm", "Music", Tone("Calm", 0.3f).Variations[0]) { EndsWhenFadedOut = true });
        music.Play("Calm");

        Near.Equal(0.5f, Settled(), 0.01f);
        // The mixer's master volume leaves music alone, but its pause, tested further down, does
        // stop it.
        Near.Equal(0.5f, Settled(() => mixer.MasterVolume = 0), 0.01f);
        Near.Equal(0.25f, Settled(() => music.MasterVolume = 0.5f), 0.01f);
        Near.Equal(0.125f, Settled(() => music.FadeTo(0.5f, 0.2f)), 0.01f);
        Near.Equal(0, Settled(() => music.IsMuted = true));
        Near.Equal(0.125f, Settled(() => music.IsMuted = false), 0.01f);
        Near.Equal(0, Settled(() => mixer.IsPaused = true));
        // Swaps one pause for the other in a single change, so the silence here comes from the
        // music's own pause.
        Near.Equal(0, Settled(() => (mixer.IsPaused, music.IsPaused) = (false, true)));
        Assert.Equal("Calm", music.CurrentSong);
        Near.Equal(0.125f, Settled(() => music.IsPaused = false), 0.01f);

        // Silence by mute or pause kept the song. A fade to 0 ends it because of EndsWhenFadedOut,
        // so raising the level afterwards brings nothing back.
        Near.Equal(0, Settled(() => music.FadeTo(0, 0.1f)));
        Assert.Null(music.CurrentSong);
        Near.Equal(0, Settled(() => music.FadeTo(1, 0)));

        float Settled(Action? change = null) => Loudness(world, change);
    }

    [Fact]
    public void Stopping_by_emitter_ends_only_its_voices_or_one_group_of_them_and_stopping_all_ends_the_music()
    {
        using var world = new TestWorld();
        world.Spawn(new SoundBank { groups = [Tone("Hum", 1) with { Loops = true }, Tone("Buzz", 1) with { Loops = true }] });
        var (mixer, door, lamp) = (world.World.Mixer, world.Spawn(new SceneObject("Door")), world.Spawn(new SceneObject("Lamp")));
        // A sound placed at a transform counts as that transform's although it does not follow it.
        // The loose hum has no emitter, so stopping the door's voices must pass it by.
        var doorHum = mixer.Play("Hum", SoundPlace.At(door.Transform))!;
        var doorBuzz = mixer.Play("Buzz", SoundPlace.Following(door.Transform))!;
        var lampHum = mixer.Play("Hum", SoundPlace.Following(lamp.Transform))!;
        var loose = mixer.Play("Hum")!;

        mixer.Stop(door.Transform, "Buzz");
        Assert.Equal([true, false, true, true], [doorHum.IsPlaying, doorBuzz.IsPlaying, lampHum.IsPlaying, loose.IsPlaying]);
        mixer.Stop(door.Transform);
        Assert.Equal([false, true, true], [doorHum.IsPlaying, lampHum.IsPlaying, loose.IsPlaying]);
        Assert.True(mixer.IsPlaying("Hum") && !mixer.IsPlaying("Buzz"));

        mixer.Music.Add(new Playlist("Songs", "Music", Tone("Song", 1).Variations[0]));
        mixer.Music.Play("Songs");
        // One step lets the song start, and another after StopAll clears the ended voices from the
        // list.
        world.Step();
        mixer.StopAll();
        world.Step();
        Assert.Empty(mixer.Voices);
        Assert.False(mixer.IsPlaying("Hum"));
        Assert.Null(mixer.Music.CurrentSong);
    }

    [Fact]
    public void A_scattered_noise_is_heard_at_its_groups_gain_its_buses_level_and_its_loops_volume()
    {
        using var world = new TestWorld();
        var effects = new Submix();
        // The level is set in decibels; this one, about -1.9 dB, is a factor of 0.8.
        effects.SetLevel("Effects", 20 * MathF.Log10(0.8f));
        // A silent bed leaves the creak as the sole sound in the peak, and a width of 0 keeps it
        // in the middle, where each ear hears it whole.
        var silence = new Sound("Silence", 1, () => new float[Mixer.SampleRate]);
        world.Spawn(new SoundBank
        {
            buses = [new Bus("SFX", effects, "Effects")],
            groups =
            [
                new SoundGroup("Bed", "SFX", silence) { Loops = true, Scatters = new(["Creak"], 3, 4, Width: 0) },
                Tone("Creak", 3) with { Gain = 0.5f },
            ],
        });
        world.World.Mixer.Play("Bed", volume: 0.6f);

        // The product is 0.12. The first creak comes within 2 seconds and the next at least 3
        // seconds later, so the 3 seconds measured do not hold two creaks that begin together.
        Near.Equal(0.5f * 0.5f * 0.8f * 0.6f, Peaks(world, 3).X, 0.005f);
    }

    [Fact]
    public void A_muted_bus_and_a_volume_below_zero_are_silent()
    {
        using var world = new TestWorld();
        // As authored data may write it.
        var bus = new Bus("SFX", new Submix()) { Ducking = null };
        world.Spawn(new SoundBank { buses = [bus], groups = [Tone("Hum", 1) with { Loops = true }] });
        var voice = world.World.Mixer.Play("Hum")!;

        Near.Equal(0, Loudness(world, () => bus.IsMuted = true));
        Near.Equal(0.5f, Loudness(world, () => bus.IsMuted = false), 0.01f);
        // Peaks takes absolute values, so a negative volume that merely turned the wave over would
        // still read 0.5 here.
        Near.Equal(0, Loudness(world, () => voice.Volume = -1));
    }

    [Fact]
    public void Each_play_is_detuned_up_or_down_within_the_groups_spread()
    {
        // Room for 50 voices keeps the 40 plays within the group's limit.
        using var world = WorldWith(Tone("Hum", 1) with { PitchSpread = 0.2f, MaxVoices = 50 });

        var pitches = Enumerable.Range(0, 40).Select(_ => world.World.Mixer.Play("Hum", pitch: 2)!.Pitch).ToList();

        // A spread of 0.2 scales the asked pitch: 2 times 0.8 is 1.6, and 2 times 1.2 is 2.4. The
        // next check makes sure that both directions are really used.
        Assert.All(pitches, pitch => Assert.InRange(pitch, 1.6f, 2.4f));
        Assert.True(pitches.Min() < 1.7f && pitches.Max() > 2.3f, string.Join(' ', pitches));
    }

    [Fact]
    public void Each_play_takes_a_variation_other_than_the_last_and_all_of_them_come_round()
    {
        var variations = new[] { "A", "B", "C" }.Select(name => Tone(name, 1).Variations[0]).ToArray();
        using var world = WorldWith(new SoundGroup("Step", "SFX", variations) { MaxVoices = 40 });

        var names = Enumerable.Range(0, 30).Select(_ => world.World.Mixer.Play("Step")!.Sound.Name).ToList();

        // Pairs each name with the one after it, so a single immediate repeat fails the test.
        Assert.DoesNotContain(names.Zip(names.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(["A", "B", "C"], names.Distinct().Order());
    }

    [Fact]
    public void A_loop_scatters_its_first_noise_within_half_its_longest_gap_and_each_within_its_width()
    {
        using var world = new TestWorld();
        world.Spawn(new SoundBank
        {
            groups =
            [
                Tone("Bed", 1) with { Loops = true, Scatters = new(["Creak"], 1, 4, Width: 0.5f) },
                Tone("Creak", 3) with { MaxVoices = 40 },
                Tone("Still", 1) with { Loops = true, Scatters = new([], 1, 2) },
            ],
        });
        var mixer = world.World.Mixer;
        var beds = Enumerable.Range(0, 6).Select(_ => mixer.Play("Bed")!).ToList();
        var still = mixer.Play("Still")!;
        var (scatterers, pans) = (new HashSet<Voice>(), new List<float>());

        // Half the longest gap of 4 seconds is 2, and one frame more allows for rounding.
        for (var clock = 0f; clock <= 2 + TestWorld.FrameTime; clock += TestWorld.FrameTime)
        {
            world.Step();
            // Add returns false for a creak already seen, so each pan is noted once though the
            // voice stays for many frames.
            foreach (var creak in mixer.Voices.Where(voice => voice.Scatterer is not null && scatterers.Add(voice)))
                pans.Add(creak.Pan);
        }

        // Sets are compared because a bed may scatter twice in this time, the shortest gap being 1
        // second. What counts is that none of the six is missing.
        Assert.Equal(beds.ToHashSet(), [.. scatterers.Select(creak => creak.Scatterer!)]);
        Assert.All(pans, pan => Assert.InRange(pan, -0.5f, 0.5f));
        Assert.True(pans.Min() < -0.1f && pans.Max() > 0.1f, string.Join(' ', pans));
        Assert.True(still.IsPlaying);
    }

    [Fact]
    public void The_mixer_knows_every_recording_of_its_banks_groups_and_playlists()
    {
        using var world = new TestWorld();
        world.Spawn(new SoundBank
        {
            groups = [Tone("Hum", 1), Tone("Buzz", 1)],
            playlists = [new Playlist("Calm", "Music", Tone("Song", 1).Variations[0])],
        });
        var mixer = world.World.Mixer;

        // Sorted, so the order in which the mixer lists its recordings stays open.
        Assert.Equal(["Buzz", "Hum", "Song"], mixer.Sounds.Select(sound => sound.Name).Order());
        // The playlist came with the bank, so it can be played without Music.Add, and its song is
        // current before any step.
        mixer.Music.Play("Calm");
        Assert.Equal("Song", mixer.Music.CurrentSong);
    }

    [Fact]
    public void A_sound_at_a_transform_stays_where_it_was_and_one_following_it_moves_with_it()
    {
        var (stays, follows) = (HearAfterMove(follows: false), HearAfterMove(follows: true));

        Assert.True(stays.Y > 3 * stays.X, $"{stays}");
        Assert.True(follows.X > 3 * follows.Y, $"{follows}");

        static Vector2 HearAfterMove(bool follows)
        {
            using var world = WorldWith(Tone("Hum", 1) with { Loops = true });
            world.Spawn(new AudioListener());
            var lamp = world.Spawn(new SceneObject("Lamp", new(3, 0, 0)));
            world.World.Mixer.Play("Hum", follows ? SoundPlace.Following(lamp.Transform) : SoundPlace.At(lamp.Transform));
            // Gives the voice time to start at the right-hand place, so that the move happens
            // while it sounds. The span after the move lets the levels settle on the new side.
            Peaks(world, 0.1f);
            lamp.Transform.Position = new(-3, 0, 0);
            Peaks(world, 0.2f);
            return Peaks(world, 0.2f);
        }
    }
}
