namespace Quorvane.Engine.Canvas;

/// <summary>The way in which an <see cref="Image"/> grows with its fill amount.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Fills its rectangle with a tinted sprite, or with the plain colour if it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;

    /// <summary>Shrinks the sprite to its own proportions, centred in the rectangle.</summary>
    public bool preserveAspect;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float fillAmount = 1;

    public FillDirection fillDirection;

    /// <summary>Adds its light to what is behind it, as a glow does.</summary>
    public bool additive;

    public Image(Sprite? sprite = null, Color? color = null) =>
        (this.sprite, this.color) = (sprite, color ?? Color.White);

    public Image(Color color)
        : this(null, color) { }

    internal override void Draw(in Painter painter)
    {
        var area = Area;
        if (fillAmount <= 0 || area.IsEmpty || !painter.Shows(area))
            return;

        if (preserveAspect && sprite is not null)
        {
            var room = area.Size / sprite.Size;
            area = Rect.Around(area.Center, sprite.Size * MathF.Min(room.X, room.Y));
        }

        if (fillDirection == FillDirection.Clockwise && fillAmount < 1)
            DrawSector(painter, area);
        else
            DrawSlices(painter, area, FilledPart(area, MathF.Min(fillAmount, 1)));
    }

    private Rect FilledPart(Rect area, float amount) => fillDirection switch
    {
        FillDirection.Leftwards => area with { Min = area.At(new Vector2(1 - amount, 0)) },
        FillDirection.Upwards => area with { Max = area.At(new Vector2(1, amount)) },
        FillDirection.Downwards => area with { Min = area.At(new Vector2(0, 1 - amount)) },
        _ => area with { Max = area.At(new Vector2(amount, 1)) },
    };

    /// <summary>The sprite's border keeps its size and the middle stretches; without a border all is middle.</summary>
    private void DrawSlices(in Painter painter, Rect area, Rect filled)
    {
        var (border, size) = (sprite?.Border ?? default, sprite?.Size ?? Vector2.One);
        var room = area.Size / Vector2.Max(border.Total, area.Size);
        var squeeze = MathF.Min(room.X, room.Y);
        ReadOnlySpan<Vector2> cuts =
            [area.Min, area.Min + border.BottomLeft * squeeze, area.Max - border.TopRight * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvs =
            [Vector2.Zero, border.BottomLeft / size, Vector2.One - border.TopRight / size, Vector2.One];

        for (var i = 0; i < 9; i++)
        {
            var slice = Slice(cuts, i);
            var shown = slice.Intersection(filled);
            if (shown.IsEmpty)
                continue;

            var uv = Slice(uvs, i);
            uv = new Rect(uv.At((shown.Min - slice.Min) / slice.Size), uv.At((shown.Max - slice.Min) / slice.Size));
            painter.Fill(shown, uv, sprite?.Texture, color, additive);
        }

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int i) =>
            new(new Vector2(cuts[i % 3].X, cuts[i / 3].Y), new Vector2(cuts[i % 3 + 1].X, cuts[i / 3 + 1].Y));
    }

    /// <summary>In eighths of a turn, so that each wedge ends on one straight side of the rectangle.</summary>
    private void DrawSector(in Painter painter, Rect area)
    {
        const float Eighth = 1 / 8f;
        for (var turn = 0f; turn < fillAmount; turn += Eighth)
            painter.Wedge(area, Rim(MathF.Min(turn + Eighth, fillAmount)), Rim(turn), sprite?.Texture, color, additive);

        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
