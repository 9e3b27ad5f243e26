namespace Quorvane.Engine.Rendering;

/// <summary>
/// How a light wavers. All lights and materials of one kind do so together, as if on one bad circuit.
/// </summary>
public enum Flicker
{
    None,

    /// <summary>Never still, never out: candles and furnaces.</summary>
    Flame,

    /// <summary>Steady for some seconds, then a fit of stuttering: a dying tube or bulb.</summary>
    Faulty,
}

public static class FlickerLevels
{
    /// <summary>The share of its full brightness that such a light has at that moment.</summary>
    public static float LevelAt(this Flicker flicker, float seconds) => flicker switch
    {
        Flicker.Flame => 0.68f + 0.2f * Wander(seconds * 3.1f) + 0.12f * Wander(seconds * 11.3f),
        Flicker.Faulty when Wander(seconds * 0.9f + 40) > 0.68f => 0.25f + 0.75f * Wander(seconds * 14),
        Flicker.Faulty => 0.94f + 0.06f * Wander(seconds * 9),
        _ => 1,
    };

    private static float Wander(float at)
    {
        var step = (int)MathF.Floor(at);
        return float.Lerp(Scatter(step), Scatter(step + 1), Scalar.SmoothStep(0, 1, at - step));
    }

    private static float Scatter(int step)
    {
        var bits = (uint)step * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return ((bits ^ bits >> 13) & 0xFFFF) / 65535f;
    }
}
