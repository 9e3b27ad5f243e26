using static Quorvane.Engine.Tests.Audio.Listening;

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
        Assert.Equal(new RoomAcoustics(2.1f, 2500, 0.41f, 0.25f), submix.Room, RoomNear);

        world.Run(0.6f);
        Assert.Equal(new MixEffects(500, 0.8f), submix.Effects, EffectsNear);
        Assert.Equal(new RoomAcoustics(3, 1250, 0.6f, 0.5f), submix.Room, RoomNear);
    }

    [Fact]
    public void The_echo_grows_with_the_reverb_and_the_buses_send_and_dies_away_after_the_sound()
    {
        var (full, echo) = Echo(reverb: 1, send: 1);

        Assert.InRange(full, 0.01f, 0.2f);
        Near.Equal(full / 2, Echo(reverb: 0.5f, send: 1).Early, full / 20);
        Near.Equal(full / 2, Echo(reverb: 1, send: 0.5f).Early, full / 20);
        Near.Equal(0, Echo(reverb: 0, send: 1).Early);
        Near.Equal(0, Echo(reverb: 1, send: 0).Early);
        Assert.True(echo < full / 1000, $"{echo} of {full}");
    }

    /// <summary>The loudest of a click's echo in the room's first half second after it, and two seconds on.</summary>
    private static (float Early, float Late) Echo(float reverb, float send)
    {
        using var world = new TestWorld();
        var room = new Submix();
        world.Spawn(new SoundBank
        {
            buses = [new Bus("SFX", room) { RoomSend = send }],
            groups = [new SoundGroup("Click", "SFX", Click)],
        });
        new MixSnapshot(room, new MixEffects(MixEffects.Unfiltered, reverb)).TransitionTo(0);
        world.World.Mixer.Render(new float[2 * FrameSamples]);
        world.World.Mixer.Play("Click");
        Peaks(world, 0.05f);

        var early = Peaks(world, 0.5f);
        Peaks(world, 1.5f);
        var late = Peaks(world, 0.5f);
        return (MathF.Max(early.X, early.Y), MathF.Max(late.X, late.Y));
    }

    private static bool EffectsNear(MixEffects a, MixEffects b) =>
        MathF.Abs(a.LowPassHz / b.LowPassHz - 1) < 0.01f && MathF.Abs(a.Reverb - b.Reverb) < 0.01f;

    private static bool RoomNear(RoomAcoustics a, RoomAcoustics b) =>
        MathF.Abs(a.Seconds - b.Seconds) < 0.02f && MathF.Abs(a.BrightHz / b.BrightHz - 1) < 0.01f
        && MathF.Abs(a.Level - b.Level) < 0.01f && MathF.Abs(a.Ring - b.Ring) < 0.01f;
}
