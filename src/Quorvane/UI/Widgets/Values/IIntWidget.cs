namespace Quorvane.UI.Widgets;

/// <summary>A widget that shows one of several numbered choices.</summary>
public interface IIntWidget : IWidget
{
    int GetInt();
}
