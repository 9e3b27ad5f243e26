/*
 * Feeds the noise manager through AddNoise, lets simulated time pass, and judges it only by the
 * OnNoise events it raises. Listeners are attached before the first noise, so the counts include
 * it.
 */
using Quorvane.Game.Noise;
using Quorvane.Game.Zones;

namespace Quorvane.Tests.Core.Noise;

public class NoiseManagerTests
{
    [Fact]
    public void Noises_add_up_and_decay_and_are_reported_with_their_location_once_loud_enough()
    {
        using var world = new FrameworkWorld();
        // The box reaches 5 units from the origin, so the noise at x = 50 falls outside and is
        // reported under SilentLocation.
        var hall = world.Spawn(new BoxCollider { Size = new Vector3(10), IsTrigger = true });
        world.Bind<ILocationsManager>(
            () => new LocationsManager { locationsColliders = [new(Location.Initial, [hall])] });
        var noise = world.Get<INoiseManager>();
        List<(Location, NoiseIntensity)> reports = [];
        noise.OnNoise += (_, location, intensity) => reports.Add((location, intensity));

        noise.AddNoise(Vector3.Zero, NoiseIntensity.Strong);
        world.Run(3);
        // This weak noise goes unreported, while the equal one two calls later is reported because
        // the level has built up.
        noise.AddNoise(Vector3.Zero, NoiseIntensity.Weak);
        noise.AddNoise(Vector3.Zero, NoiseIntensity.Silence);
        noise.AddNoise(new Vector3(50, 0, 0), NoiseIntensity.Weak);

        Assert.Equal(
            [(Location.Initial, NoiseIntensity.Strong), (Location.SilentLocation, NoiseIntensity.Weak)], reports);
    }

    /// <summary>A strong noise is remembered for 45 s of quiet, while it decays by half a step a second.</summary>
    [Theory]
    [InlineData(44, true)]
    [InlineData(46, false)]
    public void A_long_enough_quiet_forgets_the_noise_that_is_left(float quiet, bool heard)
    {
        using var world = new FrameworkWorld();
        var noise = world.Get<INoiseManager>();
        var reports = 0;
        noise.OnNoise += (_, _, _) => reports++;
        noise.AddNoise(Vector3.Zero, NoiseIntensity.Strong, value: 30);

        // After 44 s the 30 has decayed by 22 to 8, and 3 more is loud enough to report. After 46
        // s the rest is forgotten, so the 3 stands alone and is not.
        world.Run(quiet);
        noise.AddNoise(Vector3.Zero, NoiseIntensity.Weak, value: 3);

        Assert.Equal(heard ? 2 : 1, reports);
    }

    /// <summary>Once the level is loud, a fraction of a step is a trickle that adds nothing and tells nobody.</summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1, 2)]
    [InlineData(0, 2)]
    public void Once_loud_a_trickle_of_noise_goes_unheard_but_a_whole_step_is_reported(float value, int reported)
    {
        using var world = new FrameworkWorld();
        var noise = world.Get<INoiseManager>();
        var reports = 0;
        noise.OnNoise += (_, _, _) => reports++;
        noise.AddNoise(Vector3.Zero, NoiseIntensity.Strong);

        // A value of 0 is reported too, so it does not count as the smallest trickle.
        noise.AddNoise(Vector3.Zero, NoiseIntensity.Weak, value);

        Assert.Equal(reported, reports);
    }
}
