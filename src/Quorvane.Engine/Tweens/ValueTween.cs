namespace Quorvane.Engine.Tweens;

/// <summary>A tween that reads its start when it begins, and then writes a value for each share of the way.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? write;

    public ValueTween(World world, object target, float duration, Func<Action<float>> begin)
        : base(world, target, Ease.OutQuad)
    {
        Duration = duration > 0 ? duration : 0;
        this.begin = begin;
    }

    private protected override void Apply(float progress) => (write ??= begin())(progress);
}
