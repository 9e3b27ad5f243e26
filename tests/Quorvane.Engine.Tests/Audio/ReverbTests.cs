using static Quorvane.Engine.Tests.Audio.Recording;

namespace Quorvane.Engine.Tests.Audio;

public class ReverbTests
{
    // A room with no surfaces that dull its echo.
    private static readonly RoomAcoustics Bare = new(1.2f, MixEffects.Unfiltered, 0.5f);

    // What the echo of the bare room carries of a click's energy, for each unit of its level squared: as measured, so
    // that the balance of dry and wet in the mix does not drift.
    private const float BareEchoShare = 0.61f;

    [Theory]
    [InlineData(0.8f)]
    [InlineData(2f)]
    public void A_click_echoes_in_both_ears_and_dies_away_by_60_dB_over_the_rooms_seconds(float seconds)
    {
        var (left, right) = Echo(Bare with { Seconds = seconds });

        var early = Energy(left, 0.2f, 0.3f) + Energy(right, 0.2f, 0.3f);
        var late = Energy(left, 0.6f, 0.7f) + Energy(right, 0.6f, 0.7f);
        Near.Equal(60 * 0.4f / seconds, 10 * MathF.Log10(early / late), 1.5f);
        Assert.InRange(Energy(left, 0.1f, 0.5f) / Energy(right, 0.1f, 0.5f), 0.25f, 4);
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 1f)]
    public void A_clicks_echo_is_as_strong_as_the_rooms_level_says_whatever_the_voices_volume(float level, float volume)
    {
        var (left, right) = Echo(Bare with { Level = level }, volume);

        var (click, echo) = (Energy(left, 0, 0.02f), (Energy(left, 0.025f, 1) + Energy(right, 0.025f, 1)) / 2);
        Near.Equal(1, echo / click / (BareEchoShare * level * level), 0.1f);
    }

    [Fact]
    public void Hard_walls_close_together_make_the_echo_ring_and_it_still_dies_away()
    {
        var (ringing, plain) = (Echo(Bare with { Ring = 0.8f }).Left, Echo(Bare).Left);

        Assert.InRange(Repetition(ringing), 0.3f, 1);
        Assert.InRange(Repetition(plain), -0.2f, 0.2f);
        Assert.True(Energy(ringing, 0.9f, 1) < Energy(ringing, 0.1f, 0.2f) / 100);
    }

    /// <summary>What a room makes of a click, played at the start of the first second that it records.</summary>
    private static (float[] Left, float[] Right) Echo(RoomAcoustics room, float volume = 1)
    {
        using var world = new TestWorld();
        var (submix, click) = (new Submix(), Recorded("Click", 0.01f, frame => frame == 50 ? 0.8f : 0));
        world.Spawn(new SoundBank
        {
            buses = [new Bus("SFX", submix)],
            groups = [new SoundGroup("Click", "SFX", click)],
        });
        new MixSnapshot(submix, new MixEffects(MixEffects.Unfiltered, 1)).TransitionTo(0);
        new RoomSnapshot(submix, room).TransitionTo(0);
        world.World.Mixer.Play("Click", volume: volume);
        return Record(world, 1);
    }

    /// <summary>How closely the echo repeats itself 2 to 7 ms on: its highest correlation with itself.</summary>
    private static float Repetition(float[] samples)
    {
        var echo = samples.AsSpan(Mixer.SampleRate / 10, Mixer.SampleRate / 4);
        var best = -1f;
        for (var lag = Mixer.SampleRate / 500; lag < Mixer.SampleRate / 150; lag++)
        {
            var (product, power) = (0.0, 0.0);
            for (var i = 0; i + lag < echo.Length; i++)
                (product, power) = (product + echo[i] * echo[i + lag], power + echo[i] * echo[i]);

            best = MathF.Max(best, (float)(product / power));
        }

        return best;
    }
}
