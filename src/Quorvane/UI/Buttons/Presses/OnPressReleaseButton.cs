namespace Quorvane.UI.Widgets;

/// <summary>Acts at both ends of a press, whatever the state of a button on its object.</summary>
public abstract class OnPressReleaseButton : Component, IPointerDown, IPointerUp
{
    public virtual void OnPointerDown(PointerEvent eventData) => OnPressed();

    public virtual void OnPointerUp(PointerEvent eventData) => OnReleased();

    protected abstract void OnPressed();

    protected abstract void OnReleased();
}
