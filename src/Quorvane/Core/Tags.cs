namespace Quorvane;

/// <summary>The object tags that the framework gives a meaning.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Body = "Body";
    public const string Chicken = "Chicken";
    public const string Pushable = "Pushable";
    public const string Climb = "Climb";
    public const string Crouch = "Crouch";
    public const string CarpetSurface = "CarpetSurface";
    public const string CementSurface = "CementSurface";
    public const string MetallicSurface = "MetallicSurface";
    public const string TileSurface = "TileSurface";

    /// <summary>The enemy, whom what he is hit with leaves no mark on.</summary>
    public const string Zorvik = "Zorvik";

    public static IReadOnlyList<string> All { get; } =
    [
        Player, Body, Chicken, Pushable, Climb, Crouch, CarpetSurface, CementSurface, MetallicSurface, TileSurface,
        Zorvik,
    ];
}
