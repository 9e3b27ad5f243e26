namespace Quorvane.Engine.Canvas;

/// <summary>Makes a label's rectangle as tall as its text and, if the text doesn't wrap, as wide.</summary>
public sealed class FitToText : AutoLayout
{
    internal override void Arrange()
    {
        var (label, rect) = (Owner.Require<Label>(), Owner.Require<CanvasRect>());
        var extent = label.Layout.Extent;
        rect.Size = label.wraps ? extent with { X = rect.Size.X } : extent;
    }
}
