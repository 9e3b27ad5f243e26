namespace Quorvane.Engine.Tests.Audio;

public class DuckerTests
{
    // Odd, as the last block of a frame's samples is: a gain that overshoots and swings back shows at its end.
    private const int Frames = 255;
    private const float BlockSeconds = (float)Frames / Mixer.SampleRate;

    private static readonly Ducking UnderSteps = new("Steps", Decibels: 12);

    [Fact]
    public void What_gives_way_passes_untouched_while_the_key_is_silent()
    {
        var ducker = new Ducker(UnderSteps);
        var music = Enumerable.Range(0, 2 * Frames).Select(i => new Vector2(MathF.Sin(i / 70f)) / 2).ToArray();

        var (first, second) = (Block(ducker, 0, music[..Frames]), Block(ducker, 0, music[Frames..]));

        Assert.Equal(music, first.Concat(second));
        Assert.Equal(0, ducker.Cut);
    }

    [Theory]
    [InlineData(1, 12)]
    [InlineData(0.01778f, 6)] // -35 dB, halfway from where it begins to give way to where it has given all
    public void It_gives_way_within_milliseconds_to_a_key_in_one_ear_by_its_level_and_never_further(
        float key, float decibels)
    {
        var ducker = new Ducker(UnderSteps);

        var cuts = Enumerable.Range(0, 40).Select(_ => Cut(ducker, key)).ToList();

        Assert.InRange(cuts[0], 0.7f * decibels, decibels + 0.01f);
        Assert.All(cuts, cut => Assert.InRange(cut, 0, decibels + 0.01f));
        Near.Equal(decibels, cuts[^1], 0.05f);
    }

    [Fact]
    public void It_comes_back_over_its_release_once_the_key_stops()
    {
        var ducker = new Ducker(UnderSteps);
        for (var block = 0; block < 40; block++)
            Cut(ducker, 1);

        var cuts = Enumerable.Range(0, (int)(1 / BlockSeconds)).Select(_ => Cut(ducker, 0)).ToList();

        Assert.All(cuts.Zip(cuts.Skip(1)), pair => Assert.InRange(pair.Second, 0, pair.First));
        Assert.True(cuts[(int)(0.2f / BlockSeconds)] > 3, $"{cuts[(int)(0.2f / BlockSeconds)]}");
        Assert.True(cuts[^1] < 0.5f, $"{cuts[^1]}");
    }

    private static float Cut(Ducker ducker, float key)
    {
        Block(ducker, key, new Vector2[Frames]);
        return ducker.Cut;
    }

    /// <summary>One block: the key steady in the left ear, and what gives way added as a voice adds it.</summary>
    private static Vector2[] Block(Ducker ducker, float key, Vector2[] giving)
    {
        ducker.BeginBlock(Frames);
        var into = ducker.Giving(Frames);
        for (var frame = 0; frame < Frames; frame++)
        {
            ducker.Hear(frame, new Vector2(key, 0));
            into[frame] += giving[frame];
        }

        var block = new Vector2[Frames];
        ducker.AddTo(block);
        return block;
    }
}
