using Quorvane.Engine.Rendering.Modelling;

namespace Maze.Content.Surfaces;

/// <summary>What a part of a prop is made of: a swatch of the <see cref="PropAtlas"/>, in a colour.</summary>
public readonly record struct Stuff(Swatch Swatch, int Rgb)
{
    public static readonly Stuff Walnut = new(Swatch.Polished, 0x644430);
    public static readonly Stuff Mahogany = new(Swatch.Polished, 0x583226);
    public static readonly Stuff Ebony = new(Swatch.Polished, 0x2E221C);
    public static readonly Stuff Pine = new(Swatch.Sawn, 0x9C8260);
    public static readonly Stuff OldOak = new(Swatch.Sawn, 0x6C5640);
    public static readonly Stuff Brass = new(Swatch.Bright, 0xA8884C);
    public static readonly Stuff Copper = new(Swatch.Bright, 0x9C6646);
    public static readonly Stuff Steel = new(Swatch.Bright, 0x969C9E);
    public static readonly Stuff Iron = new(Swatch.Rusty, 0xE0E0E0);
    public static readonly Stuff BlackIron = new(Swatch.Rusty, 0x787878);
    public static readonly Stuff Enamel = new(Swatch.Painted, 0xC8C6B0);
    public static readonly Stuff GreenPaint = new(Swatch.Painted, 0x4C6A5A);
    public static readonly Stuff RedPaint = new(Swatch.Painted, 0x823428);
    public static readonly Stuff China = new(Swatch.Glazed, 0xCCCCC0);
    public static readonly Stuff BottleGlass = new(Swatch.Glazed, 0x28482C);
    public static readonly Stuff Marble = new(Swatch.Marble, 0xC4BEB0);
    public static readonly Stuff Linen = new(Swatch.Cloth, 0xBEB8A6);
    public static readonly Stuff Sacking = new(Swatch.Cloth, 0x927C56);
    public static readonly Stuff Velvet = new(Swatch.Cloth, 0x642026);
    public static readonly Stuff Hide = new(Swatch.Leather, 0x7A4A2A);
    public static readonly Stuff Soot = new(Swatch.Matt, 0x121010);
}

public static class StuffMapping
{
    /// <summary>
    /// Makes a part of that stuff. Its grain runs along y, or with <paramref name="across"/>, the other way.
    /// </summary>
    public static Shape Of(this Shape part, Stuff stuff, bool across = false)
    {
        // A swatch cannot tile, so a part larger than one has its pattern stretched to fit.
        var bounds = part.Bounds;
        var size = Vector3.Max(bounds.Size, new Vector3(PropAtlas.SwatchSize));
        var slack = (size - bounds.Size) * (Scalar.Repeat(bounds.Min.Length() * 37, 1) - 0.5f);
        var fit = Matrix4x4.CreateTranslation(slack - bounds.Center) * Matrix4x4.CreateScale(Vector3.One / size);
        return part.BoxMapped(fit)
            .Mapped(corner => new Vector2(0.5f) + (across ? new Vector2(corner.Uv.Y, corner.Uv.X) : corner.Uv))
            .Mapped(PropAtlas.Region(stuff.Swatch))
            .Painted(Color.Hex(stuff.Rgb));
    }

    /// <summary>Fills a part that faces +z with one of the atlas's pictures.</summary>
    public static Shape Showing(this Shape part, Swatch picture)
    {
        var bounds = part.Bounds;
        return part
            .Mapped(
                c => new Vector2(bounds.Max.X - c.Position.X, c.Position.Y - bounds.Min.Y) / bounds.Size.AsVector2())
            .Mapped(PropAtlas.Region(picture));
    }
}
