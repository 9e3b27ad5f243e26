/*
 * Checks how snapshots move a submix's effects and room over time, and how much of a bus reaches
 * the echo. The first test steps a world to the middle and then past the end of a one-second move.
 * The second compares peaks that Echo measures, each in a new world, so no sound carries over from
 * one send to the next.
 */
using static Quorvane.Engine.Tests.Audio.Listening;
using static Quorvane.Engine.Tests.Audio.Recording;

namespace Quorvane.Engine.Tests.Audio;

public class SubmixTests
{
    [Fact]
    public void Snapshots_move_a_submixs_effects_and_room_evenly_over_their_seconds()
    {
        using var world = new TestWorld();
        var submix = world.World.Mixer.Bus("SFX").Output;

        new MixSnapshot(submix, new MixEffects(500, 0.8f)).TransitionTo(1);
        new RoomSnapshot(submix, new RoomAcoustics(3, 1250, 0.6f, 0.5f)).TransitionTo(1);
        world.Run(0.5f);

        // The filter and the brightness move in octaves, so halfway is the geometric mean.
        Assert.Equal(new MixEffects(MathF.Sqrt(20000 * 500), 0.4f), submix.Effects, EffectsNear);
        // Halfway from the starting room of 1.2 s, 5000 Hz, level 0.22 and ring 0: the brightness
        // is √(5000 · 1250) = 2500, the rest are plain means.
        Assert.Equal(new RoomAcoustics(2.1f, 2500, 0.41f, 0.25f), submix.Room, RoomNear);

        // Brings the total to 1.1 s, past the end, so the targets must hold without overshoot.
        world.Run(0.6f);
        Assert.Equal(new MixEffects(500, 0.8f), submix.Effects, EffectsNear);
        Assert.Equal(new RoomAcoustics(3, 1250, 0.6f, 0.5f), submix.Room, RoomNear);
    }

    [Fact]
    public void Each_bus_feeds_the_echo_by_its_send()
    {
        var full = Echo(send: 1);

        Assert.InRange(full, 0.01f, 0.2f);
        Near.Equal(full / 2, Echo(send: 0.5f), full / 20);
        Near.Equal(0, Echo(send: 0));
    }

    /// <summary>The loudest of a click's echo in the half second after it.</summary>
    private static float Echo(float send)
    {
        using var world = new TestWorld();
        var room = new Submix();
        var click = Recorded("Click", 0.005f, i => MathF.Sin(MathF.PI * i / 220) / 2);
        world.Spawn(new SoundBank
        {
            buses = [new Bus("SFX", room) { RoomSend = send }],
            groups = [new SoundGroup("Click", "SFX", click)],
        });
        new MixSnapshot(room, new MixEffects(MixEffects.Unfiltered, 1)).TransitionTo(0);
        world.World.Mixer.Render(new float[2 * FrameSamples]);
        world.World.Mixer.Play("Click");
        // Plays past the 5 ms click itself and drops its peaks, so only the echo is measured
        // below.
        Peaks(world, 0.05f);

        var echo = Peaks(world, 0.5f);
        return MathF.Max(echo.X, echo.Y);
    }

    /// <summary>
    /// Frequencies are compared by ratio, within 1%, since a fixed margin in hertz would mean
    /// little across their range.
    /// </summary>
    private static bool EffectsNear(MixEffects a, MixEffects b) =>
        MathF.Abs(a.LowPassHz / b.LowPassHz - 1) < 0.01f && MathF.Abs(a.Reverb - b.Reverb) < 0.01f;

    private static bool RoomNear(RoomAcoustics a, RoomAcoustics b) =>
        MathF.Abs(a.Seconds - b.Seconds) < 0.02f && MathF.Abs(a.BrightHz / b.BrightHz - 1) < 0.01f
        && MathF.Abs(a.Level - b.Level) < 0.01f && MathF.Abs(a.Ring - b.Ring) < 0.01f;
}
