namespace Maze.Content.Sounds.Synthesis;

/// <summary>When things happen, in seconds from 0 up to an end.</summary>
internal static class Times
{
    public static IEnumerable<float> Every(float gap, float end) =>
        Enumerable.Range(0, (int)MathF.Ceiling(end / gap - 0.001f)).Select(index => index * gap);

    /// <param name="unevenness">Each gap may be longer or shorter by this share of itself.</param>
    public static IEnumerable<float> AtRate(Rng rng, Contour perSecond, float end, float unevenness = 0.7f)
    {
        for (var time = 0f; time < end; time += (1 + rng.Range(-unevenness, unevenness)) / perSecond(time))
            yield return time;
    }
}
