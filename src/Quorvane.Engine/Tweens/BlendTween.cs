namespace Quorvane.Engine.Tweens;

/// <summary>
/// A tween of one value from what it is when the tween begins to an end. It holds its parts itself, so that making
/// one costs a single object beside the caller's getter and setter.
/// </summary>
internal sealed class BlendTween<T> : Tween
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> blend;
    private readonly T end;
    private T start = default!;
    private bool hasBegun;

    public BlendTween(
        World world, object target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
        : base(world, target, Ease.OutQuad)
    {
        Duration = duration > 0 ? duration : 0;
        (this.get, this.set, this.end, this.blend) = (get, set, end, blend);
    }

    private protected override void Apply(float progress)
    {
        if (!hasBegun)
            (start, hasBegun) = (get(), true);

        set(blend(start, end, progress));
    }
}
