namespace Maze.Content.Sounds.Synthesis;

/// <summary>A room's reverberation: eight delays that feed each other, behind four that smear the attack.</summary>
/// <param name="Seconds">How long it takes to die away.</param>
/// <param name="BrightHz">Above this it dies sooner.</param>
/// <param name="Level">Against the dry sound, in decibels.</param>
internal sealed record Hall(float Seconds, float BrightHz, float Level)
{
    private const float Smear = 0.62f;

    // In samples, and all prime, so that the echoes never fall into a rhythm.
    private static readonly int[] SmearDelays = [113, 191, 307, 419];
    private static readonly int[] Delays = [887, 1103, 1361, 1613, 1901, 2213, 2557, 2939];

    public static Hall Corridor { get; } = new(1.3f, 3500, -11);

    public static Hall Shaft { get; } = new(2.2f, 3000, -8);

    public static Hall Ballroom { get; } = new(3.4f, 4200, -4);

    public Wave Around(Wave dry) => dry.Add(Echo(dry).Left);

    /// <summary>The reverberation alone, which differs from ear to ear.</summary>
    public (Wave Left, Wave Right) Echo(Wave dry)
    {
        var length = dry.Seconds + Seconds;
        var (left, right) = (Smeared(new Wave(length).Add(dry).HighPass(120)), new Wave(length));

        // Each sample is read before the echo takes its place.
        var input = left.Samples;
        var lines = Array.ConvertAll(Delays, delay => new Line(delay, this));

        // A longer tail stores more energy, which is taken out here so that the level means what it says.
        var gain = Loudness.Gain(Level) / MathF.Sqrt(6 * Seconds);
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            foreach (var line in lines)
                sum += line.Read();

            var shared = input[i] + Biquad.Floor - sum * 2 / lines.Length;
            foreach (var line in lines)
                line.Write(shared + line.Output);

            left.Samples[i] = (lines[0].Output - lines[2].Output + lines[5].Output - lines[7].Output) * gain;
            right.Samples[i] = (lines[1].Output - lines[3].Output + lines[4].Output - lines[6].Output) * gain;
        }

        return (left, right);
    }

    private static Wave Smeared(Wave wave)
    {
        foreach (var delay in SmearDelays)
        {
            var (line, position) = (new float[delay], 0);
            foreach (ref var sample in wave.Samples)
            {
                var fed = sample + Biquad.Floor + line[position] * Smear;
                (sample, line[position]) = (line[position] - fed * Smear, fed);
                position = position + 1 == delay ? 0 : position + 1;
            }
        }

        return wave;
    }

    private sealed class Line(int delay, Hall hall)
    {
        public float Output;

        private readonly float[] samples = new float[delay];
        private readonly float keeps = MathF.Exp(-Envelope.DecayDepth * delay / (hall.Seconds * Wave.Rate));
        private readonly float openness = 1 - MathF.Exp(-MathF.Tau * hall.BrightHz / Wave.Rate);
        private int position;

        public float Read() => Output += (samples[position] * keeps - Output) * openness;

        public void Write(float sample)
        {
            samples[position] = sample;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
