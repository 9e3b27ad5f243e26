/*
 * Sets the label's colour outright on each call, before the base raises its event; no earlier
 * colour is restored.
 */
namespace Quorvane.UI.Widgets;

/// <summary>Recolours a label.</summary>
public sealed class ColorFeedbackWidgetInteractResponse : BasicWidgetInteractResponse
{
    [Required] public Label text = null!;
    public Color selectedColor;
    public Color deselectedColor;

    protected override void Display(bool isSelected) => text.color = isSelected ? selectedColor : deselectedColor;
}
