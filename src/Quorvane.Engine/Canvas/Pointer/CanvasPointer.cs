/*
 * Carries one left-button gesture from frame to frame and reports it to components on scene
 * objects. Step finds what lies under the pointer, then moves a drag on, ends an old press and
 * begins a new one. Nearest picks the receiver by climbing from the hovered object, and Send calls
 * that object's matching components. Press sets Pressed and dragTarget together, but a drag on an
 * ancestor clears Pressed and runs on.
 */
namespace Quorvane.Engine.Canvas;

/// <summary>
/// Turns the mouse into presses, clicks, drags and scrolling on the canvases, and hands keys to the focused text
/// field. It works at time scale 0. A locked cursor points at nothing.
/// </summary>
public sealed class CanvasPointer
{
    /// <summary>Pixels that a press may wander before an ancestor takes it as a drag.</summary>
    private const float DragThreshold = 8;

    private readonly World world;
    private PointerEvent current;
    private Vector2 pressPosition;
    private SceneObject? dragTarget;
    private bool isDragging;

    internal CanvasPointer(World world) => this.world = world;

    /// <summary>The topmost object under the pointer that blocks it.</summary>
    public SceneObject? Hovered { get; private set; }

    internal Control? HoveredControl { get; private set; }

    internal SceneObject? Pressed { get; private set; }

    internal TextField? Focus { get; set; }

    internal void Step(InputState input)
    {
        // Delta needs the old Position, read before current is replaced: from (10, 5) to (13, 4)
        // it is (3, -1).
        current = new PointerEvent(input.MousePosition, input.MousePosition - current.Position);
        Hovered = world.Display.CursorLocked ? null : world.Canvas.ObjectAt(current.Position);
        HoveredControl = Nearest<Control>();

        Drag();
        // Comes before Press, so that a release and a new press in one frame end the old gesture
        // first.
        if (input.WasReleased(Key.MouseLeft))
            Release(clicks: input.HasFocus);

        if (input.WasPressed(Key.MouseLeft))
            Press();

        // Ends a press that began and ended within one frame, or whose release was not reported.
        // With nothing pressed or dragged it sends nothing.
        if (!input.IsHeld(Key.MouseLeft))
            Release(clicks: input.HasFocus);

        if (input.Wheel != 0)
            Nearest<ScrollView>()?.Turn(input.Wheel);

        Send<TextField>(Focus?.Owner, static (field, _) => field.ReadKeys());
    }

    private void Press()
    {
        if (Focus != HoveredControl)
            Send<TextField>(Focus?.Owner, static (field, _) => field.EndEdit());

        (Pressed, dragTarget) = (Nearest<IPressListener>()?.Owner, Nearest<IDrag>()?.Owner);
        pressPosition = current.Position;
        Send<IPointerDown>(Pressed, static (listener, e) => listener.OnPointerDown(e));
    }

    private void Drag()
    {
        if (dragTarget is null || current.Delta == Vector2.Zero)
            return;

        if (!isDragging)
        {
            // An object that takes both press and drag starts at the first movement and keeps its
            // press, so it can still be clicked. An ancestor waits for 8 pixels from
            // pressPosition, and then no click follows.
            if (dragTarget != Pressed && Vector2.Distance(pressPosition, current.Position) < DragThreshold)
                return;

            isDragging = true;
            if (dragTarget != Pressed)
                EndPress();

            Send<IDragBegin>(dragTarget, static (listener, e) => listener.OnDragBegin(e));
        }

        Send<IDrag>(dragTarget, static (listener, e) => listener.OnDrag(e));
    }

    private void Release(bool clicks)
    {
        // Chosen before EndPress clears Pressed, because the click is sent after the pointer-up.
        var clicked = clicks && Nearest<IPressListener>()?.Owner == Pressed ? Pressed : null;
        EndPress();
        Send<IPointerClick>(clicked, static (listener, e) => listener.OnPointerClick(e));
        Send<IDragEnd>(isDragging ? dragTarget : null, static (listener, e) => listener.OnDragEnd(e));
        (dragTarget, isDragging) = (null, false);
    }

    private void EndPress()
    {
        Send<IPointerUp>(Pressed, static (listener, e) => listener.OnPointerUp(e));
        Pressed = null;
    }

    private T? Nearest<T>() where T : class
    {
        for (var target = Hovered; target is not null; target = target.Parent)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is T listener and Component { IsLive: true })
                    return listener;
            }
        }

        return null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            var component = target.Components[i];
            // Caught per component, so that one failure neither silences the others nor keeps
            // Release from resetting the drag.
            try
            {
                if (component is T listener && component is { IsEnabled: true, IsDestroyed: false })
                    call(listener, current);
            }
            catch (Exception exception)
            {
                component.ReportFailure(exception);
            }
        }
    }
}
