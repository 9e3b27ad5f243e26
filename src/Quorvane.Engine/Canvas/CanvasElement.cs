namespace Quorvane.Engine.Canvas;

/// <summary>Something that occupies its object's rectangle on a canvas, to be seen or to be pointed at.</summary>
public abstract class CanvasElement : Component
{
    /// <summary>Whether the pointer stops here, seen or not, instead of reaching what lies behind.</summary>
    public bool blocksPointer = true;

    private protected CanvasElement() { }

    /// <summary>
    /// Its rectangle in local space. An object without a <see cref="CanvasRect"/> fills its parent's.
    /// </summary>
    public Rect Area => CanvasRect.AreaOf(Owner);

    internal virtual void Draw(in Painter painter) { }
}
