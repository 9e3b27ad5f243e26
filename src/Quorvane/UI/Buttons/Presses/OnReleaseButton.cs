namespace Quorvane.UI.Widgets;

/// <summary>Acts when a press of its object ends, unless that has a button which is switched off.</summary>
public abstract class OnReleaseButton : Component, IPointerUp
{
    public virtual void OnPointerUp(PointerEvent eventData)
    {
        if (Owner.Get<Button>() is not { interactable: false })
            OnReleased();
    }

    protected abstract void OnReleased();
}
