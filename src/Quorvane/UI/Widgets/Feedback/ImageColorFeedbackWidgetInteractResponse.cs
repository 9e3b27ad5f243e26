/*
 * Tints the image with one of two authored colours, so deselecting applies deselectedColor and not
 * the tint it had before.
 */
namespace Quorvane.UI.Widgets;

/// <summary>Recolours an image.</summary>
public sealed class ImageColorFeedbackWidgetInteractResponse : BasicWidgetInteractResponse
{
    [Required] public Image image = null!;
    public Color selectedColor;
    public Color deselectedColor;

    protected override void Display(bool isSelected) => image.color = isSelected ? selectedColor : deselectedColor;
}
