namespace Quorvane.Views.Input;

/// <summary>The stick that looks: held off centre, it keeps turning the view.</summary>
public sealed class GameLookInputMobileJoystick : ScreenJoystick, IGameLookInputView
{
    /// <summary>The knob's travel, in canvas units, that reads 1.</summary>
    public int joystickAccuracy = 50;

    /// <summary>The mouse turns the view as well, as in the keyboard scheme, while the stick is let be.</summary>
    public bool looksByMouse;

    private bool doInputLook;
    private PointerEvent lastEventData;

    public override void OnPointerDown(PointerEvent eventData) => (lastEventData, doInputLook) = (eventData, true);

    public override void OnDrag(PointerEvent eventData) => lastEventData = eventData;

    public override void OnPointerUp(PointerEvent eventData)
    {
        doInputLook = false;
        base.OnPointerUp(eventData);
    }

    protected override void OnFrame()
    {
        if (doInputLook)
            Read(lastEventData, joystickAccuracy);
        else if (looksByMouse && Available && this.IsOffered
                 && GameLookInputPC.FreeTurn(World.Input, Clock.DeltaTime) is { } turn)
            Report(turn);
    }
}
