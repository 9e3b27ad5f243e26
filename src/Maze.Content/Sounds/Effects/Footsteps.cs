using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Effects.Foley;

namespace Maze.Content.Sounds.Effects;

/// <summary>
/// One walker's feet on each floor. A step is a heel and then a toe. Every one has something between 300 and
/// 2000 Hz, since that is what passes through a wall and still tells the ear where it came from.
/// </summary>
/// <param name="size">Scales every frequency down, and every time up.</param>
/// <param name="drags">The toe scrapes along instead of tapping.</param>
/// <param name="weight">How much louder a heel lands on a hard floor, in decibels, under a heavy walker.</param>
internal sealed class Footsteps(float size, bool drags, float weight = 0)
{
    public static Footsteps Player { get; } = new(1, drags: false);

    // His heels thump through the slab, which is what is still heard of him under the chase's strings and drums.
    public static Footsteps Zorvik { get; } = new(1.45f, drags: true, weight: 6);

    /// <summary>A muffled tread, and now and then the boards below it.</summary>
    public Wave Carpet(Rng rng)
    {
        var step = Step(rng, 1300, () => new Wave()
            .With(Thud(Vary(rng, 85), 0.16f * size), -2)
            .With(Burst(rng, Vary(rng, 330), 0.13f * size, attack: 0.008f))
            .With(Burst(rng, Vary(rng, 1500), 0.12f, attack: 0.015f), -13));
        return drags || rng.Chance(0.35f)
            ? step.With(Creak(rng, Vary(rng, 420), 0.2f * size, 60, 130), -13, 0.06f)
            : step;
    }

    public Wave Cement(Rng rng) => Step(rng, 2600, () => new Wave()
        .With(Thud(Vary(rng, 105), 0.09f * size), -4 + weight)
        .With(Burst(rng, Vary(rng, 750), 0.07f * size))
        .With(Burst(rng, Vary(rng, 2800), 0.04f), -7)
        .With(Crackle(rng, 4200, 0.11f, 420), -12));

    public Wave Tile(Rng rng) => new Hall(0.5f, 7000, -10).Around(Step(rng, 3600, () => new Wave()
        .With(Thud(Vary(rng, 130), 0.07f * size), -6 + weight)
        .With(Knock(rng, Vary(rng, 620)))
        .With(Resonator.Irregular(rng, 7, 2100 / size, 7000, 0.07f).Struck(), -4)
        .With(Burst(rng, 4500, 0.02f), -8)));

    public Wave Metal(Rng rng) => Step(rng, 2200, () => new Wave()
        .With(Thud(Vary(rng, 90), 0.14f * size), -3)
        .With(Clank(rng, Vary(rng, 170), 0.75f * size))
        .With(Rattle(rng, 900, 0.07f, _ => 55), -12, 0.025f));

    /// <summary>A palm set down, and a knee drawn after it.</summary>
    public Wave Crawl(Rng rng) => new Wave()
        .With(Burst(rng, Vary(rng, 380), 0.11f, attack: 0.006f))
        .With(Rustle(rng, Vary(rng, 1700), 0.3f * size), -8, 0.03f)
        .With(Thud(Vary(rng, 90), 0.12f), -5, 0.17f * size);

    public Wave MetalCrawl(Rng rng) => Crawl(rng)
        .With(Resonator.Irregular(rng, 14, Vary(rng, 130), 1500, 0.7f).Struck(0.0012f), -1)
        .With(Clank(rng, Vary(rng, 150), 0.3f).LowPass(1200), -7, 0.17f * size);

    private Wave Step(Rng rng, float scuffHz, Func<Wave> contact)
    {
        var roll = rng.Range(0.055f, 0.08f) * size;
        return new Wave()
            .With(contact())
            .With(contact(), rng.Range(-11f, -7f), roll)
            .With(Rustle(rng, Vary(rng, scuffHz), drags ? 0.3f : 0.11f), drags ? -14 : -20, roll);
    }

    private float Vary(Rng rng, float hertz) => hertz * rng.Range(0.88f, 1.12f) / size;
}
