namespace Quorvane.Engine.Canvas;

/// <summary>
/// The root of a screen: a rectangle that covers the window, scaled so that <see cref="ReferenceSize"/> always fits
/// inside it. Inside another canvas it fills its parent, and only lifts its objects to another sorting order.
/// </summary>
public sealed class ScreenCanvas : CanvasRect
{
    /// <summary>Higher ones are drawn later and get the pointer first.</summary>
    public int sortingOrder;

    public ScreenCanvas(int sortingOrder = 0) =>
        (this.sortingOrder, AnchorMin, AnchorMax) = (sortingOrder, Vector2.Zero, Vector2.One);

    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var room = WindowSize / ReferenceSize;
            return MathF.Min(room.X, room.Y);
        }
    }

    // A minimised window may report no size at all.
    private Vector2 WindowSize => Vector2.Max(World.Display.Size, Vector2.One);

    protected override void OnEnable()
    {
        Reflow();
        World.Canvas.Add(this);
    }

    protected override void OnDisable() => World.Canvas.Remove(this);

    private protected override Vector2 Place()
    {
        if (Owner.Parent?.GetInParents<ScreenCanvas>() is not null)
            return base.Place();

        Transform.SetPose(new Vector3(WindowSize / 2, 0), Quaternion.Identity);
        Transform.Scale = new Vector3(ScaleFactor);
        return WindowSize / ScaleFactor;
    }
}
