namespace Quorvane.Views.Input;

/// <summary>The stick that walks. It reads 1 at full reach, and reports only as the knob moves.</summary>
public sealed class GameMovementInputMobile : ScreenJoystick, IGameMovementInputView
{
    /// <summary>
    /// W, A, S and D walk too, and the knob shows it, so that a keyboard keeps working with the stick on the screen.
    /// The pointer, while it holds the knob, has the stick to itself.
    /// </summary>
    public bool walksByKeys;

    private bool held;
    private bool keyed;

    public override void OnPointerDown(PointerEvent eventData)
    {
        held = true;
        base.OnPointerDown(eventData);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (this.IsOffered)
            Read(eventData, Reach);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        held = false;
        base.OnPointerUp(eventData);
    }

    protected override void OnFrame()
    {
        if (!walksByKeys || held)
            return;

        var keys = this.IsOffered ? GameMovementInputPC.Keys(World.Input) : Vector2.Zero;
        if (keys != Vector2.Zero)
        {
            keyed = true;
            joyStickTransform.LocalPosition =
                backgroundTransform.LocalPosition + new Vector3(keys.ClampLength(1) * Reach, 0);
            Report(keys);
        }
        else if (keyed)
        {
            // Only the keys' own letting go: the stick at rest is nobody's to stop.
            keyed = false;
            SetToOrigin();
        }
    }
}
