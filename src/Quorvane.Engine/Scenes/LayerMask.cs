namespace Quorvane.Engine.Scenes;

/// <summary>A set of the 32 layers. The engine names two of them; the rest are the game's.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int DefaultLayer = 0;

    /// <summary>Left out of casts that name no mask.</summary>
    public const int IgnoreRaysLayer = 1;

    public static LayerMask None => new(0);

    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;

        return new(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
