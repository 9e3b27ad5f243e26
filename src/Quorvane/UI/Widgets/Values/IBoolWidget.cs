namespace Quorvane.UI.Widgets;

/// <summary>A widget that shows a switch.</summary>
public interface IBoolWidget : IWidget
{
    bool GetBool();

    void SetBool(bool b);
}
