namespace Quorvane.Engine.Canvas;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IPointerClick
{
    /// <summary>The authored listener: it runs first, and outlasts <see cref="RemoveListeners"/>.</summary>
    public Action? onClick;

    public event Action? Clicked;

    /// <summary>The first image on the button or below it.</summary>
    public Image? Image => Owner.GetInChildren<Image>(includeInactive: true);

    /// <summary>Acts as a click does: not at all, unless the button is interactable.</summary>
    public void Click()
    {
        if (!IsInteractable)
            return;

        onClick?.Invoke();
        Clicked?.Invoke();
    }

    public void RemoveListeners() => Clicked = null;

    void IPointerClick.OnPointerClick(PointerEvent eventData) => Click();
}
