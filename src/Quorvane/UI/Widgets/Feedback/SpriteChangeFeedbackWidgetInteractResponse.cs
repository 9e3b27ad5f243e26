namespace Quorvane.UI.Widgets;

/// <summary>Shows one sprite while the option is selected, and another once it is deselected.</summary>
public sealed class SpriteChangeFeedbackWidgetInteractResponse : SpriteFeedbackResponse
{
    public Sprite? deselectedSprite;

    protected override Sprite? OtherSprite => deselectedSprite;
}
