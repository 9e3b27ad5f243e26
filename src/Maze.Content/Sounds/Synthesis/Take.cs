namespace Maze.Content.Sounds.Synthesis;

/// <summary>A sound as its recipe leaves it, in one channel or two, before it is cut to length and levelled.</summary>
internal sealed class Take(params Wave[] channels)
{
    public Wave[] Channels => channels;

    public static Take Stereo() => new(new Wave(), new Wave());

    /// <summary>Mixes a layer into a stereo take, at a level in decibels and a place from -1 (left) to 1.</summary>
    public Take With(Wave layer, float level = 0, float at = 0, float pan = 0) =>
        Add(layer, Loudness.GainTo(level, layer), at, pan);

    public Take Add(Wave layer, float gain, float at, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        channels[0].Add(layer, gain * left, at);
        channels[1].Add(layer, gain * right, at);
        return this;
    }

    /// <summary>Makes the layer once for each ear, so that it seems to come from all around.</summary>
    public Take Surrounded(Func<Wave> layer, float level, float at = 0) =>
        With(layer(), level - 3, at, -1).With(layer(), level - 3, at, 1);

    /// <summary>Layers made one for each time, each at a place of its own within that width.</summary>
    public Take Strewn(Rng rng, IEnumerable<float> times, Func<Wave> layer, float level, float width = 0.9f)
    {
        foreach (var time in times)
            With(layer(), level - rng.Range(0, 6f), time, rng.Range(-width, width));

        return this;
    }

    public Take Warped(Contour delay)
    {
        Array.ForEach(channels, channel => channel.Warped(delay));
        return this;
    }

    /// <summary>Lowers a broad band about that frequency by so many decibels, to leave room for other sounds.</summary>
    public Take Carved(float hertz, float decibels)
    {
        foreach (var channel in channels)
            channel.Add(channel.Copy().BandPass(hertz, 0.5f), Loudness.Gain(-decibels) - 1);

        return this;
    }

    /// <summary>Puts all that the stereo take holds so far into a room.</summary>
    public Take In(Hall hall)
    {
        var (left, right) = hall.Echo(channels[0].Copy().Add(channels[1]));
        channels[0].Add(left, 0.5f);
        channels[1].Add(right, 0.5f);
        return this;
    }
}
