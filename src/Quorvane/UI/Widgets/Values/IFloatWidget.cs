namespace Quorvane.UI.Widgets;

/// <summary>A widget that shows a number.</summary>
public interface IFloatWidget : IWidget
{
    float GetFloat();
}
