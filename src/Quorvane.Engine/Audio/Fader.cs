namespace Quorvane.Engine.Audio;

/// <summary>A number on its way, in a straight line, to another.</summary>
internal struct Fader(float value)
{
    private float target = value;
    private float speed;

    public float Value { get; private set; } = value;

    public void FadeTo(float newTarget, float seconds)
    {
        target = newTarget;
        if (seconds > 0)
            speed = MathF.Abs(target - Value) / seconds;
        else
            Value = target;
    }

    public void Advance(float seconds) => Value = Scalar.MoveTowards(Value, target, speed * seconds);
}
