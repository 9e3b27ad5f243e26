namespace Quorvane.UI.Widgets;

/// <summary>Shows whether an option is selected.</summary>
public interface IWidgetInteractResponse
{
    event Action? OnSelect;

    event Action? OnDeselect;

    void Select();

    void Deselect();
}
