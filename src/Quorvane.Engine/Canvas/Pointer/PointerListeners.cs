namespace Quorvane.Engine.Canvas;

/// <summary>
/// A component that takes presses. A press goes to the nearest object, from the one under the pointer upwards, that
/// has one; all of that object's listeners hear of it.
/// </summary>
public interface IPressListener : IComponent;

public interface IPointerDown : IPressListener
{
    void OnPointerDown(PointerEvent eventData);
}

public interface IPointerUp : IPressListener
{
    /// <summary>Follows every press, wherever the pointer is by then, and even if the object is hidden.</summary>
    void OnPointerUp(PointerEvent eventData);
}

public interface IPointerClick : IPressListener
{
    /// <summary>The pointer went down and up on this object.</summary>
    void OnPointerClick(PointerEvent eventData);
}

/// <summary>A component that takes drags, found like a press's listener. Dragging an ancestor ends the press.</summary>
public interface IDrag : IComponent
{
    /// <summary>In each frame of a drag in which the pointer moved, even if the object is hidden.</summary>
    void OnDrag(PointerEvent eventData);
}

public interface IDragBegin : IDrag
{
    void OnDragBegin(PointerEvent eventData);
}

public interface IDragEnd : IDrag
{
    void OnDragEnd(PointerEvent eventData);
}
