namespace Quorvane.Views.Input;

/// <summary>Walks by W, A, S and D. Of two opposite keys, forward and right win.</summary>
public sealed class GameMovementInputPC : AxisControl, IGameMovementInputView
{
    public void SetToOrigin() { }

    protected override void OnFrame()
    {
        var reading = this.IsOffered ? Keys(World.Input) : Vector2.Zero;
        if (reading == Vector2.Zero)
            Rest();
        else
            Report(reading);
    }

    // A key that is let go while the control is off would otherwise walk on for ever.
    protected override void OnDisable()
    {
        if (!IsDestroyed)
            Rest();
    }

    /// <summary>The reading of the four keys as they are held now.</summary>
    internal static Vector2 Keys(InputState input)
    {
        return new(Axis(Key.A, Key.D), Axis(Key.S, Key.W));

        float Axis(Key negative, Key positive) => input.IsHeld(positive) ? 1 : input.IsHeld(negative) ? -1 : 0;
    }

    private void Rest()
    {
        Input = default;
        ReportRest();
    }
}
