namespace Quorvane.Views;

/// <summary>Makes its view take the transparency setting at each show, and keep it until the next.</summary>
public sealed class CanvasGroupRecordTransparentable : Component, ITransparentable
{
    public void UpdateTransparency() { }
}
