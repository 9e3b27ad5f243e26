namespace Quorvane.UI.Widgets.Tools;

/// <summary>Shows the state of a check box as a sprite.</summary>
public sealed class WidgetUpdateSpriteOnCheckbox : OnUpdateWidget<CheckBoxWidget>
{
    [Required] public Image image = null!;
    public Sprite? selectedSprite;
    public Sprite? unselectedSprite;

    protected override void UpdateWidget() => image.sprite = widget.GetBool() ? selectedSprite : unselectedSprite;
}
