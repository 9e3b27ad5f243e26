namespace Quorvane.Views.Input;

/// <summary>Looks with the mouse.</summary>
public sealed class GameLookInputPC : AxisControl, IGameLookInputView
{
    /// <summary>The mouse speed, in pixels a second, at which a mouse axis reads 1.</summary>
    public const float AxisSpeed = 4000;

    /// <summary>The look input for a mouse axis that reads 1.</summary>
    public const float Gain = 25;

    public override void SetInput(float horizontal, float vertical)
    {
        base.SetInput(horizontal, vertical);
        Log.Info(FormattableString.Invariant($"New Input Vertical={vertical}, Horizontal ={horizontal}"));
    }

    protected override void OnFrame()
    {
        // The camera multiplies by the frame time again, so the turn depends on the distance moved alone.
        var moved = World.Input.MouseDelta;
        if (Available && moved != Vector2.Zero && Clock.DeltaTime > 0 && this.IsOffered)
            Report(moved / (AxisSpeed * Clock.DeltaTime) * Gain);
    }

    /// <summary>
    /// This frame's turn by a mouse that is moved with no button down, as this control reads it; none without one. A
    /// scheme with controls on the screen turns by it too, and leaves a held button to them.
    /// </summary>
    internal static Vector2? FreeTurn(InputState input, float deltaTime) =>
        input.MouseDelta == Vector2.Zero || deltaTime <= 0
        || input.IsHeld(Key.MouseLeft) || input.IsHeld(Key.MouseRight) || input.IsHeld(Key.MouseMiddle)
            ? null
            : input.MouseDelta / (AxisSpeed * deltaTime) * Gain;
}
