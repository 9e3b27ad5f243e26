/*
 * Exercises ParticleEmitter through whole plays: emission, flight, collision, looks over a
 * particle's life, and the ways a play starts and ends. An emitter starts playing when spawned
 * unless told otherwise, and its burst is already there before the first step. Tests then advance
 * the clock and read the live particles from Particles, or gather struck objects from the Hit
 * event. Where exact numbers are compared, frames of 1/16 or 1/8 s are used because they add up
 * without rounding; where values are random, bounds are checked over a hundred particles.
 */
namespace Quorvane.Engine.Tests.Animation;

public sealed class ParticleTests : TestWorld
{
    [Fact]
    public void A_burst_flies_and_the_play_ends_with_its_last_particle()
    {
        var emitter = Spawn(new ParticleEmitter { loops = false, duration = 0, rate = 0, burst = 500, spread = 0 });
        Run(0.5f);
        // The burst of 500 is cut to the most that the emitter may hold.
        Assert.Equal(emitter.maxParticles, emitter.Particles.Length);
        Near.Equal(new Vector3(0, 0.5f, 0), emitter.Particles[0].Position);

        // The particles rose 0.5 m in 0.5 s and end half a second later, so by default they fly at
        // 1 m/s and live for 1 s.
        Near.Equal(0.5f, RunUntil(() => !emitter.IsPlaying), 0.02f);
    }

    [Fact]
    public void Emission_can_be_switched_off_during_a_play_and_deactivating_clears_it()
    {
        var emitter = Spawn(new ParticleEmitter { rate = 20 });
        Run(2);
        // At 20 a second and a life of 1 s, about 20 are alive at any time.
        Assert.InRange(emitter.Particles.Length, 19, 21);

        emitter.IsEmitting = false;
        Run(2);
        // Switching the emission off lets the living ones run out but does not end the play,
        // unlike deactivating, which ends it and takes the emitter off the world's list.
        Assert.True(emitter.IsPlaying && emitter.Particles.IsEmpty);

        emitter.Emit(3);
        emitter.Owner.SetActive(false);
        Assert.False(emitter.IsPlaying);
        Assert.Empty(World.Animation.Emitters);
    }

    [Fact]
    public void A_colliding_particle_ends_at_what_it_strikes_and_reports_it_and_flies_through_triggers()
    {
        Spawn(new SceneObject("Ceiling", Vector3.Up) { new BoxCollider() });
        // One trigger surrounds the birthplace and the other lies across the path, so either would
        // be struck before the ceiling if triggers counted.
        Spawn(new SceneObject("Mist") { new BoxCollider { Size = new(0.5f), IsTrigger = true } });
        Spawn(new SceneObject("Steam", new Vector3(0, 0.3f, 0)) { new BoxCollider { Size = new(0.1f), IsTrigger = true } });
        var emitter = Spawn(new ParticleEmitter { rate = 0, burst = 2, spread = 0, collidesWith = LayerMask.All });
        List<string> struck = [];
        emitter.Hit += target => struck.Add(target.Name);
        Run(0.6f);

        // Each of the two particles reports its own strike. The run is shorter than a life, so
        // only the strikes can have emptied the emitter.
        Assert.Equal(["Ceiling", "Ceiling"], struck);
        Assert.True(emitter.Particles.IsEmpty);
    }

    /// <summary>Steps of 0.125 m straight up, towards the underside of a slab or out of one around the emitter.</summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.45f, 1)]
    [InlineData(0.51f, 1)]
    [InlineData(0.375f, 0.25f)]
    [InlineData(-0.0625f, 0.125f)]
    public void A_particle_strikes_a_surface_that_a_step_ends_on_or_that_it_is_born_in(float underside, float thickness)
    {
        // Below the origin, where a step up and the point that it ends at lead opposite ways.
        var place = new Vector3(0, -10, 0);
        // The slab is placed by its centre, hence half the thickness is added. An underside at 0.5
        // or 0.375 is met exactly at the end of a step, 0.45 and 0.51 lie within one, and -0.0625
        // with a thickness of 0.125 encloses the birthplace.
        Spawn(new SceneObject("Slab", place + new Vector3(0, underside + thickness / 2, 0))
        {
            new BoxCollider { Size = new(4, thickness, 4) },
        });
        var emitter = Spawn(new ParticleEmitter
        {
            rate = 0,
            burst = 1,
            spread = 0,
            lifetime = (2, 2),
            collidesWith = LayerMask.All,
        }, place);
        List<string> struck = [];
        emitter.Hit += target => struck.Add(target.Name);

        Run(1.5f, frameTime: 0.125f);

        // A single entry also shows that the strike is reported only once.
        Assert.Equal(["Slab"], struck);
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Fact]
    public void Particles_are_born_in_the_volume_and_thrown_within_the_spread_with_speeds_sizes_and_lives_across_their_ranges()
    {
        var origin = new Vector3(3, 1, -2);
        var emitter = Spawn(
            new ParticleEmitter
            {
                rate = 0,
                burst = 100,
                volume = new(2, 2, 2),
                spread = 30,
                speed = (2, 4),
                size = (1, 3),
                lifetime = (1, 2),
            },
            origin);
        // Taken before the first step, so these are the places of birth; the step that follows
        // gives each velocity as distance over frame time.
        var born = emitter.Particles.ToArray();
        Step();
        var moved = emitter.Particles.ToArray();

        var offsets = born.Select(particle => particle.Position - origin).ToArray();
        // A volume of 2 m a side reaches 1 m from the origin each way. The checks on the extremes
        // below make sure that the ranges are used to near their ends and not just kept to.
        Assert.All(offsets, offset => Assert.True(MathF.Abs(offset.X) <= 1 && MathF.Abs(offset.Y) <= 1 && MathF.Abs(offset.Z) <= 1));
        Assert.InRange(offsets.Min(offset => offset.X), -1, -0.5f);
        Assert.InRange(offsets.Max(offset => offset.Z), 0.5f, 1);

        var velocities = born.Zip(moved, (before, after) => (after.Position - before.Position) / FrameTime).ToArray();
        var speeds = velocities.Select(velocity => velocity.Length()).ToArray();
        var strays = velocities.Select(velocity => Vector3.Angle(velocity, Vector3.Up)).ToArray();
        Assert.All(speeds, speed => Assert.InRange(speed, 1.99f, 4.01f));
        Assert.True(speeds.Min() < 2.5f && speeds.Max() > 3.5f, $"Speeds from {speeds.Min()} to {speeds.Max()}.");
        Assert.All(strays, stray => Assert.InRange(stray, 0, 30.1f));
        Assert.True(strays.Max() > 20, $"At most {strays.Max()} degrees astray.");

        var sizes = moved.Select(particle => particle.Size).ToArray();
        Assert.All(sizes, size => Assert.InRange(size, 1, 3));
        Assert.True(sizes.Min() < 1.5f && sizes.Max() > 2.5f, $"Sizes from {sizes.Min()} to {sizes.Max()}.");
        Assert.All(moved, particle => Assert.Equal(0, particle.Rotation));

        Run(1.5f);
        // Lives are spread over 1 to 2 s, so about half of the hundred should be left after 1.5 s.
        Assert.InRange(emitter.Particles.Length, 20, 80);
    }

    [Fact]
    public void Spinning_particles_begin_at_any_angle_and_turn_either_way_no_faster_than_the_spin()
    {
        var emitter = Spawn(new ParticleEmitter { rate = 0, burst = 100, speed = (0, 0), spin = 90 });
        Step();
        var first = emitter.Particles.ToArray().Select(particle => particle.Rotation).ToArray();
        Step();
        // The difference is taken as it stands, so an angle brought back to 0 at 360 degrees would
        // look like almost a full turn here.
        var turns = emitter.Particles.ToArray().Select((particle, i) => particle.Rotation - first[i]).ToArray();

        Assert.True(first.Min() < 90 && first.Max() > 270, $"Angles from {first.Min()} to {first.Max()}.");
        Assert.All(turns, turn => Assert.InRange(turn, -90 * FrameTime, 90 * FrameTime));
        Assert.True(turns.Min() < 0 && turns.Max() > 0);
    }

    /// <summary>Thrown straight up at 5 m/s for a second.</summary>
    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(-10, 0, 0)]
    [InlineData(0, 1, 3.16f)]
    [InlineData(10, 1, 6.84f)]
    public void Acceleration_and_drag_bend_and_slow_the_flight(float acceleration, float drag, float height)
    {
        // With acceleration a and drag 1 the height after a second is a + (5 - a)(1 - 1/e): 3.16
        // for a = 0 and 6.84 for a = 10. Without drag, -10 gives 5 - 5 = 0. The tolerance allows
        // for flying in steps.
        var emitter = Spawn(new ParticleEmitter
        {
            rate = 0,
            burst = 1,
            spread = 0,
            speed = (5, 5),
            lifetime = (2, 2),
            acceleration = new(0, acceleration, 0),
            drag = drag,
        });
        Run(1);

        Near.Equal(height, emitter.Particles[0].Position.Y, 0.1f);
    }

    [Fact]
    public void Colour_opacity_and_size_follow_the_life_which_ends_on_its_last_step()
    {
        var emitter = Spawn(new ParticleEmitter
        {
            rate = 0,
            burst = 1,
            speed = (0, 0),
            size = (2, 2),
            lifetime = (2, 2),
            color = new(1, 0, 0),
            endColor = new(0, 0, 1),
            sizeOverLife = Curve.Linear((0, 1), (1, 0)),
        });
        Run(1.5f, frameTime: 0.0625f);

        var particle = emitter.Particles[0];
        // After 1.5 s of 2 the life is three quarters over, so a quarter of red is left beside
        // three quarters of blue, and the size is 2 x 0.25 = 0.5. The opacity follows the
        // emitter's default, as none is set here.
        Assert.Equal(new Color(0.25f, 0, 0.75f, 0.5f), particle.Color);
        Near.Equal(0.5f, particle.Size);

        // The last step ends exactly at 2 s, and the particle must be gone by then, not one frame
        // later.
        Run(0.5f, frameTime: 0.0625f);
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Fact]
    public void Stopping_ends_the_emission_a_restart_bursts_anew_and_playing_while_it_emits_changes_nothing()
    {
        var emitter = Spawn(new ParticleEmitter { playOnEnable = false, burst = 5, rate = 10, lifetime = (9, 9) });
        Assert.Contains(emitter, World.Animation.Emitters);
        Assert.False(emitter.IsPlaying);

        // Playing with the emission off passes the burst by, and neither switching it on again nor
        // a second Play makes up for it. So 1 s at a rate of 10 gives 10 and not 15.
        emitter.IsEmitting = false;
        emitter.Play();
        emitter.IsEmitting = true;
        emitter.Play();
        Assert.True(emitter.IsPlaying && emitter.Particles.IsEmpty);

        Run(1);
        Assert.Equal(10, emitter.Particles.Length);
        emitter.Restart();
        // The restart adds its burst of 5 at once and keeps the 10 already flying.
        Assert.Equal(15, emitter.Particles.Length);

        emitter.Stop();
        Run(1);
        Assert.Equal(15, emitter.Particles.Length);
        // Particles live for 9 s here, and the play lasts as long as they do even though nothing
        // new is thrown.
        Assert.True(emitter.IsPlaying);
    }

    [Fact]
    public void A_play_that_does_not_loop_throws_its_rate_for_its_duration()
    {
        var emitter = Spawn(new ParticleEmitter { loops = false, duration = 0.5f, rate = 16, lifetime = (9, 9) });
        Run(1, frameTime: 0.0625f);

        // 16 a second for 0.5 s makes 8. The run lasts twice the duration and the lives far
        // longer, so emission past the end would be counted.
        Assert.Equal(8, emitter.Particles.Length);
    }
}
