namespace Quorvane.Views;

/// <summary>The readout of the hint radar: what it tracks, how far that is, and whether above or below.</summary>
public interface IRadarView : IWindow
{
    void HideDistance();

    void HideHighIcon();

    void SetDistance(float meters);

    void SetDownIcon();

    /// <summary>Takes a term.</summary>
    void SetElementName(string elementName);

    void SetUpIcon();
}
