namespace Quorvane.UI.Widgets;

/// <summary>A widget that shows a text.</summary>
public interface IStringWidget : IWidget
{
    string GetString();
}
