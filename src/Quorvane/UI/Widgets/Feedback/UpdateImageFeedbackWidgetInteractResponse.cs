namespace Quorvane.UI.Widgets;

/// <summary>Shows one sprite while the option is selected, and another while it is not.</summary>
public sealed class UpdateImageFeedbackWidgetInteractResponse : SpriteFeedbackResponse
{
    public Sprite? unselectedSprite;

    protected override Sprite? OtherSprite => unselectedSprite;
}
