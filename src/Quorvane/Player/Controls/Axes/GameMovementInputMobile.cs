namespace Quorvane.Views.Input;

/// <summary>The stick that walks. It reads 1 at full reach, and reports only as the knob moves.</summary>
public sealed class GameMovementInputMobile : ScreenJoystick, IGameMovementInputView
{
    public override void OnDrag(PointerEvent eventData)
    {
        if (this.IsOffered)
            Read(eventData, Reach);
    }
}
