using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Effects.Foley;
using static Maze.Content.Sounds.Synthesis.Envelope;

namespace Maze.Content.Sounds.Effects;

/// <summary>The breakers and the lift.</summary>
internal static class Machines
{
    public const float RideSeconds = 4;

    private const float MotorHz = 48;

    /// <summary>A relay closes, and the filament pings as it takes the current.</summary>
    public static Wave Bulb(Rng rng) => new Wave()
        .With(Clank(rng, 950, 0.05f))
        .With(Thud(170, 0.06f), -5)
        .With(Hum(0.35f, 1800).Shaped(Strike(0.015f, 0.35f)), -5, 0.01f)
        .With(Chink(rng, 2900, 0.25f), -11, 0.02f);

    /// <summary>The lever goes home, an arc jumps, and the circuit winds up.</summary>
    public static Wave BreakerThrown(Rng rng) => new Wave()
        .With(Rattle(rng, 700, 0.09f, _ => 60), -9)
        .With(Slam(rng, 150), 0, 0.1f)
        .With(Crackle(rng, 4500, 0.35f, 260), -9, 0.11f)
        .With(Hum(1.5f, 900).Shaped(Swell(0.2f, 1.5f)), -9, 0.12f)
        .With(Oscillator.Saw(1.3f, Glide(150, 587, 0.6f)).LowPass(1400).Shaped(Swell(0.55f, 1.3f)), -13, 0.2f);

    /// <summary>The wrong breaker: a short circuit, and two blasts of a buzzer.</summary>
    public static Wave ShortCircuit(Rng rng) => new Wave()
        .With(Burst(rng, 3000, 0.07f), -3)
        .With(Clank(rng, 300, 0.2f), -4)
        .With(Crackle(rng, 3800, 0.8f, 170), -8)
        .With(Buzzer(0.17f), -1, 0.05f)
        .With(Buzzer(0.4f), -1, 0.29f);

    /// <summary>Contactors slam, ever farther away; the dynamo runs up; the lift rings.</summary>
    public static Take PowerRestored(Rng rng) => Take.Stereo()
        .With(Slam(rng, 110), -2, 0.35f, -0.5f)
        .With(Slam(rng, 95).LowPass(1800), -5, 0.75f, 0.6f)
        .With(Slam(rng, 80).LowPass(800), -7, 1.1f, -0.2f)
        .Surrounded(() => Motor(rng, 3.2f, Through((0, 0.3f), (1.6f, 1.53f))).Faded(0.8f, 1.6f), -6, 0.6f)
        .With(Bell(1480, 2), -7, 1.9f, 0.3f)
        .With(Bell(1175, 2.4f), -7, 2.3f, 0.3f)
        .In(Hall.Shaft);

    public static Wave GateOpens(Rng rng) => new Wave()
        .With(Clank(rng, 520, 0.2f), -2)
        .With(GateSlides(rng, 1.15f), -2, 0.05f)
        .With(Slam(rng, 240), -3, 1.17f);

    public static Wave GateShuts(Rng rng) => new Wave()
        .With(GateSlides(rng, 0.7f), -6)
        .With(Slam(rng, 170), 0, 0.66f)
        .With(Clank(rng, 800, 0.12f), -7, 0.82f);

    public static Take LiftArrives(Rng rng)
    {
        var speed = Through((0, 1), (2.6f, 1), (RideSeconds, 0.25f));
        return Take.Stereo()
            .Surrounded(() => Ride(rng, RideSeconds, speed).Faded(0.5f, 0.7f), -4)
            .With(Squeal(rng, 1150, 1.1f), -12, 2.9f, -0.4f)
            .With(Slam(rng, 85), -2, RideSeconds - 0.15f)
            .With(Bell(1175, 2.2f), -3, RideSeconds + 0.05f, 0.2f)
            .In(Hall.Corridor);
    }

    public static Wave LiftStarts(Rng rng) => new Wave()
        .With(Clank(rng, 420, 0.2f), -4)
        .With(Slam(rng, 80), 0, 0.25f)
        .With(Creak(rng, 160, 1.2f, 22, 60), -8, 0.7f)
        .With(Motor(rng, 2.6f, Through((0, 0.25f), (1.6f, 1))).Faded(0.5f, 1.2f), -4, 0.3f);

    public static Wave LiftRuns(Rng rng) => Ride(rng, RideSeconds + 0.5f, _ => 1).Faded(0.5f, 0.5f);

    /// <summary>The lift sinks to a halt, while the needle of its dial ticks past the floors.</summary>
    public static Wave LiftSinks(Rng rng) => new Wave()
        .With(Ride(rng, 1.6f, Through((0, 1.1f), (1.6f, 0.35f))).Faded(0.35f, 0.3f))
        .With(Ratchet(rng, 1.3f, Glide(8, 3.5f, 1.3f), _ => 1500), -7, 0.1f);

    /// <summary>A shutter at 18 frames a second, and the whirr of its fan.</summary>
    public static Wave Projector(Rng rng, float seconds) => new Wave()
        .With(Resonator.Irregular(rng, 12, 400, 5000, 0.03f).Excited(Oscillator.Clicks(rng, seconds, _ => 18, 0.08f)))
        .With(Motor(rng, seconds, _ => 2.2f), -7)
        .Faded(0.15f, 0.2f);

    /// <summary>Heavy iron meets its stop, and everything loose on it shakes.</summary>
    private static Wave Slam(Rng rng, float hertz) => new Wave()
        .With(Clank(rng, hertz, 1.3f))
        .With(Thud(40 + hertz / 5, 0.35f), -1)
        .With(Burst(rng, 1600, 0.04f), -6)
        .With(Rattle(rng, hertz * 4, 0.25f, Glide(45, 14, 0.25f)).Shaped(Strike(0.01f, 0.6f)), -10, 0.03f);

    private static Wave Buzzer(float seconds) => Oscillator.Saw(seconds, _ => 100)
        .Add(Oscillator.Saw(seconds, _ => 141))
        .Driven(3)
        .BandPass(850, 0.9f)
        .LowPass(3500)
        .Faded(0.005f, 0.04f);

    private static Wave GateSlides(Rng rng, float seconds) => new Wave()
        .With(Rattle(rng, 600, seconds, Through((0, 14), (seconds / 2, 60), (seconds, 25))))
        .With(Draught(rng, 260, seconds, gustsPerSecond: 18), -4)
        .With(Squeal(rng, 1350, seconds * 0.6f), -7, seconds * 0.2f)
        .Faded(seconds / 4, seconds / 5);

    /// <summary>The drone of the windings and the whine of the gears.</summary>
    private static Wave Motor(Rng rng, float seconds, Contour speed)
    {
        var strain = Wander(rng, 3, 0.985f, 1.015f);
        return new Wave()
            .With(Oscillator.Saw(seconds, time => MotorHz * speed(time) * strain(time)).LowPass(380, 1.2f))
            .With(Oscillator.Saw(seconds, time => MotorHz * 9 * speed(time) * strain(time)).LowPass(1100), -12)
            .With(Oscillator.Hiss(rng, seconds).BandPass(time => 700 * speed(time)).LowPass(2500), -13);
    }

    /// <summary>The motor, the cage shaking, and its shoes passing the joints of the rails.</summary>
    private static Wave Ride(Rng rng, float seconds, Contour speed) => Motor(rng, seconds, speed)
        .With(Draught(rng, 110, seconds, gustsPerSecond: 5), -2)
        .With(Rattle(rng, 500, seconds, time => 16 * speed(time)), -9)
        .With(Wave.Series(Times.AtRate(rng, speed, seconds - 0.9f, 0), _ => (RailJoint(rng), 0)), -3, 0.4f)
        .Lasting(seconds);

    private static Wave RailJoint(Rng rng) =>
        new Wave().With(Clank(rng, 130, 0.25f)).With(Clank(rng, 110, 0.3f), -3, 0.13f).LowPass(1300);
}
