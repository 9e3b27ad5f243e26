namespace Quorvane.Desktop.Lighting;

/// <summary>
/// Three amounts of light in a long, each a float cut to 21 bits: five of exponent, from 2^-22 to 2^10, and sixteen of
/// mantissa. Summing a few dozen lamps in it loses less than a hundredth of what a byte of the light volume can tell,
/// in half the memory of three floats.
/// </summary>
internal readonly record struct PackedColor(ulong Bits)
{
    private const int Width = 21, Dropped = 23 - 16, LowestExponent = 127 - 22;
    private const long Most = (1L << Width) - 1;

    public Vector3 Value =>
        new(Whole(Bits & Most), Whole((Bits >> Width) & Most), Whole((Bits >> (2 * Width)) & Most));

    public static PackedColor From(Vector3 amounts) =>
        new(Cut(amounts.X) | (Cut(amounts.Y) << Width) | (Cut(amounts.Z) << (2 * Width)));

    /// <summary>Rounded to the nearest; less than the least is nothing, and more than the most is the most.</summary>
    private static ulong Cut(float amount)
    {
        var rebiased = BitConverter.SingleToInt32Bits(amount) - (LowestExponent << 23) + (1L << (Dropped - 1));
        return (ulong)Math.Clamp(rebiased >> Dropped, 0, Most);
    }

    private static float Whole(ulong cut) =>
        cut == 0 ? 0 : BitConverter.Int32BitsToSingle((int)(cut << Dropped) + (LowestExponent << 23));
}
