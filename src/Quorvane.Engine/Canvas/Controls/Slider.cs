namespace Quorvane.Engine.Canvas;

/// <summary>A control that picks a number by the pointer's place along a horizontal track.</summary>
public sealed class Slider(float min = 0, float max = 1) : Control, IPointerDown, IDrag
{
    /// <summary>Stretched from its parent's left side up to the value.</summary>
    public CanvasRect? fill;

    /// <summary>Moved along its parent, which is then the track.</summary>
    public CanvasRect? handle;

    /// <summary>Only when the value really changes, whether by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; } = min;

    public float Max { get; } = max;

    /// <summary>Kept within the range; what is not a number changes nothing.</summary>
    public float Value
    {
        get;
        set
        {
            var allowed = Math.Clamp(value, Min, Max);
            if (allowed == field || float.IsNaN(allowed))
                return;

            field = allowed;
            ShowValue();
            ValueChanged?.Invoke(allowed);
        }
    } = min;

    void IPointerDown.OnPointerDown(PointerEvent eventData) => Follow(eventData.Position);

    void IDrag.OnDrag(PointerEvent eventData) => Follow(eventData.Position);

    protected override void OnCreate() => ShowValue();

    private void Follow(Vector2 pixel)
    {
        if (!IsInteractable)
            return;

        var track = handle?.Owner.Parent ?? Owner;
        var area = CanvasRect.AreaOf(track);
        var x = track.Transform.WindowToLocal(pixel).X;
        Value = float.Lerp(Min, Max, Scalar.InverseLerp(area.Min.X, area.Max.X, x));
    }

    private void ShowValue()
    {
        var fraction = Scalar.InverseLerp(Min, Max, Value);
        fill?.AnchorMax = fill.AnchorMax with { X = fraction };
        handle?.AnchorMin = handle.AnchorMin with { X = fraction };
        handle?.AnchorMax = handle.AnchorMax with { X = fraction };
    }
}
