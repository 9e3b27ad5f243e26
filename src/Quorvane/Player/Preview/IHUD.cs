/*
 * Lets the preview fill, place, fade and show an icon without knowing its class.
 */
using Quorvane.Views;

namespace Quorvane.Game.Player;

/// <summary>The icon over an interactable.</summary>
public interface IHUD : IWindow
{
    Image Icon { get; set; }

    Label? LabelText { get; set; }

    Transform Transform { get; }

    void SetOpacity(float opacityValue);
}
