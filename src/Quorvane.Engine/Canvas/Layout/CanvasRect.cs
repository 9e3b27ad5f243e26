namespace Quorvane.Engine.Canvas;

/// <summary>
/// An object's rectangle on a canvas, in canvas units. It hangs between two anchors in its parent's rectangle, and
/// its pivot is the object's position, about which it scales and turns. The object may also be moved directly.
/// </summary>
public class CanvasRect : Component
{
    /// <summary>Hides, also from the pointer, whatever of this object and its children lies outside it.</summary>
    public bool clips;

    private Vector2 anchoredPosition;
    private Vector2 size;
    private bool isPlaced;
    private SceneObject? placedUnder;
    private CanvasRect? placedIn;
    private Vector2 placedAt;
    private Vector2 anchorPoint;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger it is than the space between its anchors: its size, where they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowTransform();
            return anchoredPosition;
        }

        set
        {
            FollowTransform();
            Change(ref anchoredPosition, value);
        }
    }

    public Vector2 Size
    {
        get
        {
            if (!isPlaced || HasMoved)
                Reflow();

            return isPlaced ? size : SizeDelta;
        }

        set => SizeDelta += value - Size;
    }

    /// <summary>In local space.</summary>
    public Rect Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright box around it, in window pixels.</summary>
    public Rect WindowArea => Area.Transformed(Transform.LocalToWindow);

    /// <summary>
    /// Whether it has changed parents, or a plain object between it and the rectangle that it hangs in has.
    /// </summary>
    private bool HasMoved => placedUnder != Owner.Parent || placedIn != Owner.Parent?.GetInParents<CanvasRect>();

    /// <summary>Of a fixed size, centred in its parent or placed by a layout.</summary>
    public static CanvasRect Sized(float width, float height) => At(Anchor.Center, 0, 0, width, height);

    /// <summary>With its own <paramref name="anchor"/> point that far from its parent's.</summary>
    public static CanvasRect At(Vector2 anchor, float x, float y, float width, float height) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        Pivot = anchor,
        AnchoredPosition = new Vector2(x, y),
        SizeDelta = new Vector2(width, height),
    };

    /// <summary>Covers its parent but for a margin.</summary>
    public static CanvasRect Fill(Insets margin = default) => Between(Anchor.BottomLeft, Anchor.TopRight, margin);

    /// <summary>Covers the part of its parent between two anchors, but for a margin.</summary>
    public static CanvasRect Between(Vector2 min, Vector2 max, Insets margin = default) => new()
    {
        AnchorMin = min,
        AnchorMax = max,
        AnchoredPosition = (margin.BottomLeft - margin.TopRight) / 2,
        SizeDelta = -margin.Total,
    };

    /// <summary>As wide as its parent, at the height of <paramref name="anchor"/> plus <paramref name="y"/>.</summary>
    public static CanvasRect Band(Vector2 anchor, float y, float height, float sideMargin = 0) => new()
    {
        AnchorMin = anchor with { X = 0 },
        AnchorMax = anchor with { X = 1 },
        Pivot = anchor with { X = 0.5f },
        AnchoredPosition = new Vector2(0, y),
        SizeDelta = new Vector2(-2 * sideMargin, height),
    };

    internal static Rect AreaOf(SceneObject? target) => target?.GetInParents<CanvasRect>()?.Area ?? default;

    /// <summary>Works out position and size anew, and those of the children if they are concerned.</summary>
    internal void Reflow()
    {
        if (!Owner.IsSpawned)
            return;

        var newSize = Place();
        var concernsChildren = !isPlaced || newSize != size;
        (isPlaced, placedUnder, placedIn, size) =
            (true, Owner.Parent, Owner.Parent?.GetInParents<CanvasRect>(), newSize);
        if (concernsChildren)
            ReflowBelow(Owner);
    }

    protected override void OnCreate() => Reflow();

    /// <summary>Moves the object to its place, and returns its size.</summary>
    private protected virtual Vector2 Place()
    {
        var parent = AreaOf(Owner.Parent);
        var newAnchorPoint = parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (placedUnder != Owner.Parent)
            anchorPoint = newAnchorPoint;

        AdoptDirectMove();
        anchorPoint = newAnchorPoint;
        placedAt = anchorPoint + anchoredPosition;
        Transform.LocalPosition = new Vector3(placedAt, Transform.LocalPosition.Z);
        return parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
    }

    private static void ReflowBelow(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<CanvasRect>() is { } rect)
                rect.Reflow();
            else
                ReflowBelow(parent.Children[i]);
        }
    }

    private void FollowTransform()
    {
        if (isPlaced && HasMoved)
            Reflow();

        AdoptDirectMove();
    }

    private void AdoptDirectMove()
    {
        if (isPlaced && Transform.LocalPosition.AsVector2() is var actual && actual != placedAt)
            (anchoredPosition, placedAt) = (actual - anchorPoint, actual);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        if (isPlaced)
            Reflow();
    }
}
