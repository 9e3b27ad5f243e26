namespace Quorvane.Engine.Audio;

/// <summary>How a placed sound reaches the listener: straight, round through the open, or through a wall.</summary>
/// <param name="Muffle">From 0, in the open, to 1, through a wall.</param>
/// <param name="Opening">For a sound that goes round, the first bend of its way, which it is heard from.</param>
/// <param name="Beyond">For a sound that goes round, the rest of its way from the opening, in metres seen from above.</param>
public readonly record struct SoundWay(float Muffle, Vector3? Opening = null, float Beyond = 0)
{
    public static SoundWay Open => default;

    public static SoundWay Walled => new(1);

    public bool IsWalledOff => Opening is null && Muffle >= 1;

    public bool GoesRound => Opening is not null;
}
