namespace Quorvane.Engine.Canvas;

/// <summary>A distance inwards from each side of a rectangle. One number stands for all four sides.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Inside(Rect outer) => new(outer.Min + BottomLeft, outer.Max - TopRight);
}
