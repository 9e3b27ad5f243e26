namespace Quorvane.Engine.Canvas;

/// <summary>Lines its active children up at their own sizes: left to right, or top to bottom.</summary>
public sealed class StackLayout : AutoLayout
{
    public bool vertical;

    /// <summary>Puts the last child first.</summary>
    public bool reversed;

    public float spacing;
    public Insets padding;

    /// <summary>Where the line sits in the rectangle, and each child across the line.</summary>
    public Vector2 alignment = Anchor.Center;

    /// <summary>Makes the rectangle as long as the line, as the content of a scroll view needs.</summary>
    public bool fitsContent;

    public static StackLayout Row(float spacing, Vector2? alignment = null) =>
        new() { spacing = spacing, alignment = alignment ?? Anchor.Center };

    public static StackLayout Column(float spacing, Vector2? alignment = null) =>
        new() { vertical = true, spacing = spacing, alignment = alignment ?? Anchor.Center };

    internal override void Arrange()
    {
        var axis = vertical ? 1 : 0;
        var length = Measure(axis);
        if (fitsContent && Owner.Get<CanvasRect>() is { } own)
            own.Size = own.Size.WithElement(axis, length + padding.Total[axis]);

        var outer = CanvasRect.AreaOf(Owner);
        var inner = padding.Inside(outer);
        var pen = inner.Min[axis] + (inner.Size[axis] - length) * alignment[axis] + (vertical ? length : 0);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Member(i);
            if (child is null)
                continue;

            var extent = child.Size[axis];
            var corner = inner.Min + (inner.Size - child.Size) * alignment;
            corner[axis] = vertical ? pen - extent : pen;
            child.Transform.LocalPosition = new Vector3(corner + child.Size * child.Pivot, 0);
            pen += vertical ? -(extent + spacing) : extent + spacing;
        }
    }

    private float Measure(int axis)
    {
        var (length, gap) = (0f, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Member(i);
            if (child is null)
                continue;

            if (child.Owner.Get<AutoLayout>() is { IsEnabled: true } nested)
                nested.Arrange();

            (length, gap) = (length + gap + child.Size[axis], spacing);
        }

        return length;
    }

    private CanvasRect? Member(int index) =>
        Owner.Children[reversed ? ^(index + 1) : index] is { IsActive: true } child ? child.Get<CanvasRect>() : null;
}
