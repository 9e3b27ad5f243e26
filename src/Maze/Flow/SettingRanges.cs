namespace Quorvane.Game;

/// <summary>
/// What the settings' controls can set. A stored value outside is brought within when it is loaded, since a hand edit
/// or a damaged file can hold anything.
/// </summary>
public static class SettingRanges
{
    public static readonly SettingRange Sensitivity = new(5, 50);
    public static readonly SettingRange Volume = new(0, 1);
    public static readonly SettingRange Transparency = new(0, 0.9f);
    public static readonly SettingRange StickSize = new(0.5f, 1.5f);

    /// <summary>Standard, fine, and the saver at 30 frames a second.</summary>
    public const int QualityCount = 3;

    public static int Quality(int stored) => Math.Clamp(stored, 0, QualityCount - 1);
}

public readonly record struct SettingRange(float Min, float Max)
{
    public float Clamp(float value) => Math.Clamp(value, Min, Max);
}
