/*
 * Makes the percussion hits, each a fresh Wave from a lone Rng, the shape in which Chase hands
 * them to Score.Beat. The two skinned drums share one recipe and differ in pitch and length.
 */
using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Effects.Foley;

namespace Maze.Content.Sounds.Music;

internal static class Drums
{
    private static readonly float[] SkinModes = [1, 1.59f, 2.14f, 2.3f, 2.65f, 2.92f, 3.5f, 4.15f];

    public static Wave Great(Rng rng) => Skin(rng, 55, 0.9f);

    public static Wave Tom(Rng rng) => Skin(rng, 110, 0.35f);

    public static Wave Rim(Rng rng) => new Wave().With(Knock(rng, 900)).With(Burst(rng, 5500, 0.06f), -2);

    /// <summary>A wrench on a pipe.</summary>
    public static Wave Pipe(Rng rng) => new Wave().With(Clank(rng, 480, 0.55f)).With(Burst(rng, 2400, 0.16f), -2);

    /// <summary>
    /// Higher modes die sooner: for 55 Hz and 0.9 s, ratio 1.59 gives about 87 Hz for 0.57 s.
    /// </summary>
    private static Wave Skin(Rng rng, float hertz, float seconds) => new Wave()
        .With(Thud(hertz, seconds))
        .With(new Resonator(SkinModes.Select(ratio => new Mode(hertz * ratio, seconds / ratio))).Struck(0.002f), -3)
        .With(Burst(rng, hertz * 12, 0.07f), -8)
        .Driven(0.8f);
}
