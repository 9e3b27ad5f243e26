namespace Maze.Content.Sounds.Synthesis;

/// <summary>
/// One channel of sound in the making. Its operations work in place and return it, so a recipe reads as a chain.
/// Layers are mixed by how loud they are to be, so no source need care about its own scale.
/// </summary>
internal sealed class Wave(float seconds = 0)
{
    public const int Rate = 32000;
    public const float SampleSeconds = 1f / Rate;

    /// <summary>Contours cost far more than samples, so they are read only once in this many.</summary>
    public const int Stride = 16;

    private float[] buffer = new float[Count(seconds)];

    public int Length { get; private set; } = Count(seconds);

    public float Seconds => Length * SampleSeconds;

    public Span<float> Samples => buffer.AsSpan(0, Length);

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static Wave Of(float seconds, Contour shape)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < wave.Length; i++)
            wave.buffer[i] = shape(i * SampleSeconds);

        return wave;
    }

    public Span<float> StrideAt(int start) => buffer.AsSpan(start, Math.Min(Stride, Length - start));

    /// <summary>Layers made one for each time, and mixed in at it.</summary>
    public static Wave Series(IEnumerable<float> times, Func<float, (Wave Layer, float Level)> make)
    {
        var series = new Wave();
        foreach (var time in times)
        {
            var (layer, level) = make(time);
            series.With(layer, level, time);
        }

        return series;
    }

    /// <summary>Mixes in a layer so that its loudest moment is at that level, in decibels.</summary>
    public Wave With(Wave layer, float level = 0, float at = 0) => Add(layer, Loudness.GainTo(level, layer), at);

    /// <summary>Scales it so that its loudest moment is at that level, in decibels.</summary>
    public Wave Levelled(float level = 0)
    {
        var gain = Loudness.GainTo(level, this);
        foreach (ref var sample in Samples)
            sample *= gain;

        return this;
    }

    /// <summary>Mixes in a layer as it is, growing to hold it.</summary>
    public Wave Add(Wave layer, float gain = 1, float at = 0)
    {
        var start = Count(at);
        var target = Grow(start + layer.Length).Samples[start..];
        var source = layer.Samples;
        var i = 0;
        for (; i + Vector<float>.Count <= source.Length; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);

        for (; i < source.Length; i++)
            target[i] += source[i] * gain;

        return this;
    }

    public Wave Map(Func<float, float> change)
    {
        foreach (ref var sample in Samples)
            sample = change(sample);

        return this;
    }

    public Wave Shaped(Contour envelope)
    {
        var gain = envelope(0);
        for (var start = 0; start < Length; start += Stride)
        {
            var slope = (envelope((start + Stride) * SampleSeconds) - gain) / Stride;
            foreach (ref var sample in StrideAt(start))
                (sample, gain) = (sample * gain, gain + slope);
        }

        return this;
    }

    /// <summary>Fades along a quarter of a sine, so that two unlike sounds overlap at a steady loudness.</summary>
    public Wave Faded(float secondsIn, float secondsOut)
    {
        var samples = Samples;
        var (rise, fall) = (Math.Min(Count(secondsIn), Length), Math.Min(Count(secondsOut), Length));
        for (var i = 0; i < rise; i++)
            samples[i] *= MathF.Sin(MathF.PI / 2 * i / rise);

        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / fall);

        return this;
    }

    /// <summary>Rounds off the peaks: a drive of 1 warms, and one of 4 tears.</summary>
    public Wave Driven(float drive)
    {
        var gain = drive * Loudness.GainTo(-6, this);
        return Map(sample => MathF.Tanh(sample * gain));
    }

    /// <summary>Plays it so many seconds late at each moment. A growing delay lowers the pitch.</summary>
    public Wave Warped(Contour delay)
    {
        // Backwards, as each sample is made of earlier ones.
        var samples = Samples;
        for (var i = samples.Length - 1; i >= 0; i--)
        {
            var place = i - (double)delay(i * SampleSeconds) * Rate;
            var whole = (int)Math.Floor(place);
            samples[i] = whole < 0
                ? 0
                : float.Lerp(samples[whole], samples[Math.Min(whole + 1, i)], (float)(place - whole));
        }

        return this;
    }

    public Wave Copy() => new Wave().Add(this);

    public Wave Reversed()
    {
        Samples.Reverse();
        return this;
    }

    /// <summary>Cuts it, or pads it with silence, to that length.</summary>
    public Wave Lasting(float seconds)
    {
        var length = Count(seconds);
        Grow(length).Samples[length..].Clear();
        Length = length;
        return this;
    }

    /// <summary>Wraps whatever rings on past that length round to the start, where a loop would have it.</summary>
    public Wave Folded(float seconds)
    {
        var length = Count(seconds);
        for (var i = length; i < Length; i++)
            buffer[i % length] += buffer[i];

        return Lasting(seconds);
    }

    private Wave Grow(int length)
    {
        if (length > buffer.Length)
            Array.Resize(ref buffer, Math.Max(length, buffer.Length * 2));

        Length = Math.Max(Length, length);
        return this;
    }
}
