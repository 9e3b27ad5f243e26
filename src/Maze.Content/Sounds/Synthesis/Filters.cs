namespace Maze.Content.Sounds.Synthesis;

/// <summary>Filters as links in a recipe's chain, fixed or swept. The higher the Q, the more one rings.</summary>
internal static class Filters
{
    private const float Flat = 0.707f;

    extension(Wave wave)
    {
        public Wave LowPass(float hertz, float q = Flat) => wave.Through(Biquad.LowPass(hertz, q));

        public Wave HighPass(float hertz, float q = Flat) => wave.Through(Biquad.HighPass(hertz, q));

        public Wave BandPass(float hertz, float q = 1) => wave.Through(Biquad.BandPass(hertz, q));

        public Wave LowPass(Contour hertz, float q = Flat) =>
            Biquad.Apply(wave, time => Biquad.LowPass(hertz(time), q));

        public Wave BandPass(Contour hertz, float q = 1) =>
            Biquad.Apply(wave, time => Biquad.BandPass(hertz(time), q));

        private Wave Through(Biquad filter) => Biquad.Apply(wave, _ => filter);
    }
}
