namespace Quorvane.UI.Widgets;

/// <summary>The base of the feedback responses: each only says how its two states look.</summary>
public abstract class BasicWidgetInteractResponse : Component, IWidgetInteractResponse
{
    public event Action? OnSelect;

    public event Action? OnDeselect;

    public void Select()
    {
        Display(isSelected: true);
        OnSelect?.Invoke();
    }

    public void Deselect()
    {
        Display(isSelected: false);
        OnDeselect?.Invoke();
    }

    protected abstract void Display(bool isSelected);
}
