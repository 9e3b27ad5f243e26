namespace Quorvane.Views;

/// <summary>An entry of a list that can be selected.</summary>
public interface ISelectableView
{
    event Action? OnSelect;

    event Action? OnUnselect;

    CanvasRect RectTransform { get; }

    void Select();

    void UnSelect();
}
