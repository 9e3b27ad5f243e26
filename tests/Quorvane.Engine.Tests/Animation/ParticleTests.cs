namespace Quorvane.Engine.Tests.Animation;

public sealed class ParticleTests : TestWorld
{
    [Fact]
    public void A_burst_flies_and_the_play_ends_with_its_last_particle()
    {
        var emitter = Spawn(new ParticleEmitter { loops = false, duration = 0, rate = 0, burst = 500, spread = 0 });
        Run(0.5f);
        Assert.Equal(emitter.maxParticles, emitter.Particles.Length);
        Near.Equal(new Vector3(0, 0.5f, 0), emitter.Particles[0].Position);

        Near.Equal(0.5f, RunUntil(() => !emitter.IsPlaying), 0.02f);
    }

    [Fact]
    public void Emission_can_be_switched_off_during_a_play_and_deactivating_clears_it()
    {
        var emitter = Spawn(new ParticleEmitter { rate = 20 });
        Run(2);
        Assert.InRange(emitter.Particles.Length, 19, 21);

        emitter.IsEmitting = false;
        Run(2);
        Assert.True(emitter.IsPlaying && emitter.Particles.IsEmpty);

        emitter.Emit(3);
        emitter.Owner.SetActive(false);
        Assert.False(emitter.IsPlaying);
        Assert.Empty(World.Animation.Emitters);
    }

    [Fact]
    public void A_colliding_particle_ends_at_what_it_strikes_and_reports_it()
    {
        var ceiling = Spawn(new BoxCollider(), Vector3.Up).Owner;
        var emitter = Spawn(new ParticleEmitter { rate = 0, burst = 2, spread = 0, collidesWith = LayerMask.All });
        List<SceneObject> struck = [];
        emitter.Hit += struck.Add;
        Run(0.6f);

        Assert.Equal([ceiling, ceiling], struck);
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
        var slab = Spawn(new BoxCollider { Size = new(4, thickness, 4) }, new Vector3(0, underside + thickness / 2, 0)).Owner;
        var emitter = Spawn(new ParticleEmitter
        {
            rate = 0,
            burst = 1,
            spread = 0,
            lifetime = (2, 2),
            collidesWith = LayerMask.All,
        });
        List<SceneObject> struck = [];
        emitter.Hit += struck.Add;

        Run(1.5f, frameTime: 0.125f);

        Assert.Equal([slab], struck);
        Assert.True(emitter.Particles.IsEmpty);
    }
}
