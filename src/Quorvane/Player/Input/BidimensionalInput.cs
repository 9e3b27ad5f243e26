namespace Quorvane.Game.Input;

/// <summary>The reading of a movement or look control; right and up are positive.</summary>
public record struct BidimensionalInput(float Horizontal, float Vertical)
{
    public BidimensionalInput(Vector2 axes)
        : this(axes.X, axes.Y) { }
}
