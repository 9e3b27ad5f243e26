namespace Quorvane.Views;

/// <summary>The base of list entries that can be selected; its subclasses add their look.</summary>
public abstract class SelectableView : Component, ISelectableView
{
    public event Action? OnSelect;

    public event Action? OnUnselect;

    public CanvasRect RectTransform => Owner.Require<CanvasRect>();

    public virtual void Select() => OnSelect?.Invoke();

    public virtual void UnSelect() => OnUnselect?.Invoke();
}
