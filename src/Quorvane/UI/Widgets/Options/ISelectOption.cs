namespace Quorvane.UI.Widgets;

/// <summary>One option of a selector.</summary>
public interface ISelectOption
{
    /// <summary>Stops listening to the option's control.</summary>
    void Release();

    void Selected();

    void Deselected();
}
