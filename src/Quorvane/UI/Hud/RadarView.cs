/*
 * Turns radar readings into a name, a distance and an arrow, each set on its own by the caller.
 * The distance and the arrow start out hidden.
 */
using Quorvane.Game.Localization;

namespace Quorvane.Views;

public sealed class RadarView : View, IRadarView
{
    [Required] public Label textDistance = null!;
    [Required] public Label textElementName = null!;
    [Required] public Image arrowImage = null!;
    public Sprite? upArrow;
    public Sprite? downArrow;

    [Inject] private ILocalizationService localizationService = null!;

    public void HideDistance() => textDistance.Text = "";

    public void HideHighIcon() => arrowImage.IsEnabled = false;

    /// <summary>
    /// One decimal is kept, so 12.34 reads as 12.3 followed by "m".
    /// </summary>
    public void SetDistance(float meters) => textDistance.Text = $"{meters:0.0}m";

    /// <summary>
    /// Enables the image as well, because HideHighIcon may have switched it off.
    /// </summary>
    public void SetDownIcon() => (arrowImage.sprite, arrowImage.IsEnabled) = (downArrow, true);

    public void SetElementName(string elementName) =>
        textElementName.Text = localizationService.GetLocalizedText(elementName);

    public void SetUpIcon() => (arrowImage.sprite, arrowImage.IsEnabled) = (upArrow, true);

    protected override void OnStart()
    {
        base.OnStart();
        HideDistance();
        HideHighIcon();
    }
}
