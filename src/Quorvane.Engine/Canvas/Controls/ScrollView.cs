namespace Quorvane.Engine.Canvas;

/// <summary>
/// Shows a part of a larger child through its own rectangle, moved by dragging and by the wheel. Disabled, it still
/// clips and code can still scroll it.
/// </summary>
public sealed class ScrollView : CanvasElement, IDragBegin, IDragEnd
{
    /// <summary>The rate at which a flick dies away, per second.</summary>
    private const float Friction = 9;

    private const float RestSpeed = 2;

    /// <summary>A direct child.</summary>
    [Required] public CanvasRect content = null!;

    public bool horizontal;
    public bool vertical = true;

    /// <summary>Canvas units for one notch of the wheel.</summary>
    public float wheelStep = 140;

    private Vector2 velocity;
    private Vector2 dragged;
    private bool isDragging;

    public CanvasRect Viewport => Owner.Require<CanvasRect>();

    /// <summary>By how much the content is larger than the view.</summary>
    public Vector2 ScrollableSize => Vector2.Max(ContentArea.Size - Area.Size, Vector2.Zero);

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.Clamp(Offset / Vector2.Max(ScrollableSize, new Vector2(1e-3f)), Vector2.Zero, Vector2.One);
        set
        {
            velocity = Vector2.Zero;
            Move(Offset - value * ScrollableSize);
        }
    }

    private Rect ContentArea => content.Area.Transformed(
        Matrix3x2.CreateScale(content.Transform.LocalScale.AsVector2()) with
        {
            Translation = content.Transform.LocalPosition.AsVector2(),
        });

    private Vector2 Offset => Area.Min - ContentArea.Min;

    void IDragBegin.OnDragBegin(PointerEvent eventData) => (isDragging, velocity) = (true, Vector2.Zero);

    void IDrag.OnDrag(PointerEvent eventData)
    {
        var (position, delta) = eventData;
        var step = Transform.WindowToLocal(position) - Transform.WindowToLocal(position - delta);
        if (!isDragging || float.IsNaN(step.X))
            return;

        dragged += step;
        Move(step);
    }

    void IDragEnd.OnDragEnd(PointerEvent eventData) => isDragging = false;

    /// <summary>Gives the speed from which friction brings the content to rest that many notches on.</summary>
    internal void Turn(float notches) =>
        velocity += (vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * wheelStep * Friction;

    protected override void OnCreate() => Viewport.clips = true;

    protected override void OnDisable() => (isDragging, velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        var elapsed = Clock.UnscaledDeltaTime;
        if (isDragging && elapsed > 0)
        {
            velocity = Vector2.Lerp(velocity, dragged / elapsed, Scalar.Clamp01(2 * Friction * elapsed));
        }
        else
        {
            var slowed = velocity * MathF.Exp(-Friction * elapsed);
            Move((velocity - slowed) / Friction);
            velocity = slowed.Length() < RestSpeed ? Vector2.Zero : slowed;
        }

        dragged = Vector2.Zero;
    }

    /// <summary>Never beyond the content's ends. Content that fits the view rests where its pivot says.</summary>
    private void Move(Vector2 step)
    {
        var spare = Vector2.Max(Area.Size - ContentArea.Size, Vector2.Zero);
        var offset = Vector2.Clamp(Offset - step, Vector2.Zero, ScrollableSize) - spare * content.Pivot;
        content.AnchoredPosition += (Offset - offset) * new Vector2(horizontal ? 1 : 0, vertical ? 1 : 0);
    }
}
