namespace Quorvane.Engine.Animation;

/// <summary>
/// Drives any number by a curve: <c>new ValueTrack(Curve.Smooth((0, 0), (2, 1)), v => logo.Alpha = v)</c>.
/// </summary>
public sealed class ValueTrack(Curve curve, Action<float> apply) : Track
{
    internal override void Show(float time) => apply(curve.Evaluate(time));
}
