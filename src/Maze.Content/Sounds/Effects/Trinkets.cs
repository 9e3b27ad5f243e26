using Maze.Content.Sounds.Music;
using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Effects.Foley;
using static Maze.Content.Sounds.Synthesis.Envelope;

namespace Maze.Content.Sounds.Effects;

/// <summary>Coins, and the screens, which sound like a hotel's front desk: latches, a bell and a till.</summary>
internal static class Trinkets
{
    public const float CountingSeconds = 4.5f;

    private const float HoldSeconds = 2;

    /// <summary>Flicked up, and dropped in among the others.</summary>
    public static Wave CoinTaken(Rng rng) => new Wave()
        .With(Chink(rng, 2349, 0.3f), -2)
        .With(Chink(rng, 3520, 0.55f), 0, 0.07f)
        .With(Jingle(rng, 4200, 0.12f, 40, ring: 0.1f), -9, 0.1f);

    public static Wave CoinTossed(Rng rng) => Chink(rng, rng.Range(3000f, 3600f), 0.25f).Shaped(Waver(28, 0.6f));

    public static Wave CoinLands(Rng rng) => Jingle(rng, 3100, 0.09f, 45, ring: 0.16f).With(Knock(rng, 520), -7);

    /// <summary>A stream of coins, made three times too low and slow, for it is played that much faster.</summary>
    public static Wave Counting(Rng rng) => Wave.Series(
        Times.AtRate(rng, _ => 7, CountingSeconds),
        _ => (Chink(rng, rng.Range(850f, 1500f), 0.5f).LowPass(4000), rng.Range(-8f, 0)));

    public static Wave Pocketing(Rng rng) =>
        new Wave().With(Rustle(rng, 2200, 0.22f)).With(Knock(rng, 480), -2, 0.05f);

    /// <summary>A brass latch on a wooden panel.</summary>
    public static Wave Click(Rng rng) => new Wave()
        .With(Knock(rng, 430))
        .With(Clank(rng, 1700, 0.04f), -4)
        .With(Clank(rng, 2200, 0.03f), -11, 0.045f);

    public static Wave DeskBell(Rng rng) =>
        Hall.Corridor.Around(new Wave().With(Bell(1175, 2.2f)).With(Knock(rng, 700), -12));

    /// <summary>The drawer shoots out, the bell rings and the change settles.</summary>
    public static Wave Till(Rng rng) => new Wave()
        .With(Rattle(rng, 800, 0.1f, _ => 70), -5)
        .With(Knock(rng, 210), -3, 0.11f)
        .With(Bell(2349, 1.1f), 0, 0.12f)
        .With(Jingle(rng, 3400, 0.35f, 40, ring: 0.15f), -6, 0.14f);

    /// <summary>A spring wound ever tighter.</summary>
    public static Wave Winding(Rng rng) => new Wave()
        .With(Ratchet(rng, HoldSeconds, Glide(8, 26, HoldSeconds), Glide(700, 1300, HoldSeconds)).LowPass(6000))
        .With(Instruments.Bow(rng, HoldSeconds, Glide(220, 587, HoldSeconds)).Faded(1.5f, 0.05f), -3);
}
