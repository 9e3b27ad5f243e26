namespace Quorvane.Desktop.Lighting;

/// <summary>Four numbers in half precision, for sums that a byte of the light volume shows only roughly.</summary>
internal readonly record struct HalfVector4(Half X, Half Y, Half Z, Half W)
{
    public Vector4 Value => new((float)X, (float)Y, (float)Z, (float)W);

    public static HalfVector4 From(Vector4 value) => new((Half)value.X, (Half)value.Y, (Half)value.Z, (Half)value.W);
}
