namespace Quorvane.UI.Widgets;

/// <summary>Acts when the pointer goes down on its object, unless that has a button which is switched off.</summary>
public abstract class OnPressButton : Component, IPointerDown
{
    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (Owner.Get<Button>() is not { interactable: false })
            OnPressed();
    }

    protected abstract void OnPressed();
}
