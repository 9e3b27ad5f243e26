/*
 * Assigns selectedSprite on select and the subclass's OtherSprite on deselect; a null sprite is
 * assigned too, not skipped.
 */
namespace Quorvane.UI.Widgets;

/// <summary>Swaps an image's sprite.</summary>
public abstract class SpriteFeedbackResponse : BasicWidgetInteractResponse
{
    [Required] public Image image = null!;
    public Sprite? selectedSprite;

    protected abstract Sprite? OtherSprite { get; }

    protected override void Display(bool isSelected) => image.sprite = isSelected ? selectedSprite : OtherSprite;
}
