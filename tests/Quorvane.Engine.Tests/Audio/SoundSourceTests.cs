/*
 * Checks that a sound source hands its object's place to the voices it starts, replaces its last
 * voice unless told to overlap, and passes the content check when freshly made.
 */
using static Quorvane.Engine.Tests.Audio.Recording;

namespace Quorvane.Engine.Tests.Audio;

public class SoundSourceTests
{
    [Fact]
    public void A_source_plays_from_its_object_and_starts_over_unless_its_playings_may_overlap()
    {
        using var world = new TestWorld();
        var hum = Recorded("Hum", 1, frame => MathF.Sin(MathF.Tau * frame / 100) / 2);
        world.Spawn(new SoundBank { groups = [new SoundGroup("Hum", "SFX", hum) { Loops = true }] });
        var lamp = world.Spawn(new SceneObject("Lamp", new(2, 1, 0)) { new SoundSource { soundName = "Hum" } });
        var source = lamp.Require<SoundSource>();

        // The world is never stepped here and the hum loops, so a voice that is no longer playing
        // was stopped by a later Play.
        var first = source.Play()!;
        Assert.Equal(SoundPlace.Following(lamp.Transform), first.Place);
        var second = source.Play()!;
        var third = source.Play(overlapping: true)!;
        Assert.Equal([false, true, true], [first.IsPlaying, second.IsPlaying, third.IsPlaying]);
        Assert.Same(third, source.Voice);

        source.isPlaced = false;
        // Without a place the voice gets the default one, and as this playing doesn't overlap, it
        // ends the third.
        Assert.Equal(default, source.Play()!.Place);
        Assert.False(third.IsPlaying);
    }

    [Fact]
    public void A_source_as_placed_names_no_sound_that_the_content_check_would_report()
    {
        var layers = new Dictionary<string, int> { ["Default"] = 0 };
        // The source's soundName is left as a new component has it.
        var findings = new ContentLint(new AuthoredVocabulary { Layers = layers })
            .Add("Fresh", new SceneObject("Lamp") { new SoundSource() })
            .Run();

        Assert.Empty(findings);
    }
}
