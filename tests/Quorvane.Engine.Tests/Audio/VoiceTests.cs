/*
 * Checks a voice's volume over time and when a loop ends. Both tests play the looping hum from
 * WorldWithHum, which would not run out by itself, so a voice that stops does so because of its
 * fade or the object it follows.
 */
using static Quorvane.Engine.Tests.Audio.Recording;

namespace Quorvane.Engine.Tests.Audio;

public class VoiceTests
{
    [Fact]
    public void A_volume_is_set_at_once_and_a_fade_or_a_stop_that_fades_goes_its_way_in_a_straight_line()
    {
        using var world = WorldWithHum();
        var mixer = world.World.Mixer;
        var (faded, stopped) = (mixer.Play("Hum")!, mixer.Play("Hum")!);

        faded.Volume = 0.2f;
        Near.Equal(0.2f, faded.Volume);
        faded.FadeTo(1, 0.4f);
        stopped.Stop(0.5f);
        // After 0.2 s, one is halfway from 0.2 to 1 and the other is two fifths of the way from 1
        // to 0, so both stand at 0.6.
        world.Run(0.2f);

        Near.Equal(0.6f, faded.Volume, 0.02f);
        Near.Equal(0.6f, stopped.Volume, 0.02f);
        Assert.True(stopped.IsPlaying);
        // At 0.55 s both the 0.4 s fade and the 0.5 s stop are over.
        world.Run(0.35f);
        Near.Equal(1, faded.Volume);
        Assert.False(stopped.IsPlaying);
    }

    [Fact]
    public void A_loop_that_follows_an_object_ends_with_it_but_one_left_where_it_stood_plays_on()
    {
        using var world = WorldWithHum();
        var mixer = world.World.Mixer;
        var lamp = world.Spawn(new SceneObject("Lamp"));
        var following = mixer.Play("Hum", SoundPlace.Following(lamp.Transform))!;
        var leftBehind = mixer.Play("Hum", SoundPlace.At(lamp.Transform))!;

        world.Step();
        Assert.True(following.IsPlaying && leftBehind.IsPlaying);
        lamp.Destroy();
        // The following voice is checked only after a step has run since the lamp was destroyed.
        world.Step();

        Assert.Equal([false, true], [following.IsPlaying, leftBehind.IsPlaying]);
    }

    private static TestWorld WorldWithHum()
    {
        var world = new TestWorld();
        var hum = Recorded("Hum", 1, frame => MathF.Sin(MathF.Tau * frame / 100) / 2);
        world.Spawn(new SoundBank { groups = [new SoundGroup("Hum", "SFX", hum) { Loops = true }] });
        return world;
    }
}
