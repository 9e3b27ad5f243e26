using static Quorvane.Engine.Tests.Audio.Listening;

namespace Quorvane.Engine.Tests.Audio;

public class EarsTests
{
    // The tone's half of full scale, spread by equal power: in the middle each ear hears it whole.
    [Theory]
    [InlineData(-1, 0.707f, 0)]
    [InlineData(-0.5f, 0.653f, 0.271f)]
    [InlineData(0, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.271f, 0.653f)]
    [InlineData(2, 0, 0.707f)]
    public void An_unplaced_voice_is_heard_where_its_pan_puts_it_between_the_ears(float pan, float left, float right)
    {
        using var world = WorldWith(Tone("Hum", 1) with { Loops = true });
        world.Spawn(new AudioListener());
        world.World.Mixer.Play("Hum")!.Pan = pan;

        Near.Equal(new Vector2(left, right), Peaks(world, 0.2f), 0.01f);
    }

    [Fact]
    public void A_placed_sound_close_ahead_is_heard_whole_and_one_to_a_side_mostly_in_that_ear()
    {
        var (ahead, right, left) = (Hear(new(0, 0, 1)), Hear(new(3, 0, 0)), Hear(new(-3, 0, 0)));

        Near.Equal(new Vector2(0.5f, 0.5f), ahead, 0.01f);

        // Sideways is not quite all the way over: the far ear still hears a sixth as much.
        var farEar = MathF.Cos(0.45f * MathF.PI) / MathF.Sin(0.45f * MathF.PI);
        Near.Equal(farEar, right.X / right.Y, 0.01f);
        Near.Equal(farEar, left.Y / left.X, 0.01f);

        static Vector2 Hear(Vector3 point)
        {
            using var world = WorldWith(Tone("Hum", 1) with { Loops = true });
            world.Spawn(new AudioListener());
            world.World.Mixer.Play("Hum", SoundPlace.At(point));
            Peaks(world, 0.1f);
            return Peaks(world, 0.2f);
        }
    }

    [Fact]
    public void Through_a_wall_a_sound_loses_12_dB_but_its_echo_only_6()
    {
        var (open, walled) = (Hear(walled: false), Hear(walled: true));

        // Energies: 12 dB is a sixteenth, 6 dB a quarter.
        Assert.InRange(walled.Direct / open.Direct, 1 / 24f, 1 / 11f);
        Assert.InRange(walled.Echo / open.Echo, 0.18f, 0.35f);

        static (float Direct, float Echo) Hear(bool walled)
        {
            using var world = new TestWorld();
            var submix = new Submix();

            // 20 ms of a low tone, which the wall's dulling leaves whole, so that only the levels differ.
            var thud = Recording.Recorded("Thud", 0.02f, frame => MathF.Sin(MathF.Tau * frame / 441) / 2);
            world.Spawn(new SoundBank
            {
                buses = [new Bus("SFX", submix)],
                groups = [new SoundGroup("Thud", "SFX", thud)],
            });
            new MixSnapshot(submix, new MixEffects(MixEffects.Unfiltered, 1)).TransitionTo(0);
            world.Spawn(new AudioListener { occluders = LayerMask.Of(0) });
            if (walled)
                world.Spawn(new SceneObject("Wall", new(0, 0, 2.5f)) { new BoxCollider { Size = new(20, 6, 0.2f) } });

            world.World.Mixer.Play("Thud", SoundPlace.At(new Vector3(0, 0, 5)));
            var (left, right) = Recording.Record(world, 1);
            return (Both(0, 0.022f), Both(0.03f, 1));

            float Both(float from, float to) => Recording.Energy(left, from, to) + Recording.Energy(right, from, to);
        }
    }
}
