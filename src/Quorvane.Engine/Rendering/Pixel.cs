namespace Quorvane.Engine.Rendering;

/// <summary>A <see cref="Color"/> in four bytes, as textures store it. Opacity is not premultiplied.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static Pixel From(Color color)
    {
        var scaled = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
