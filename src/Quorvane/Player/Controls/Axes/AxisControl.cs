using Quorvane.Game.Input;

namespace Quorvane.Views.Input;

/// <summary>The base of the controls that walk and look: a reading, and the events that announce it.</summary>
public abstract class AxisControl : View
{
    public event Action? OnActionBegin;

    public event Action? OnActionEnd;

    public BidimensionalInput Input { get; protected set; }

    public CanvasRect RectTransform => Owner.GetInParents<CanvasRect>()!;

    /// <summary>Showing the control sets it, and hiding clears it.</summary>
    public bool Available { get; set; }

    public virtual void SetInput(float horizontal, float vertical) => Input = new(horizontal, vertical);

    public override Task Show(CancellationToken cancellationToken = default)
    {
        Available = true;
        return base.Show(cancellationToken);
    }

    public override Task Hide(CancellationToken cancellationToken = default)
    {
        Available = false;
        return base.Hide(cancellationToken);
    }

    protected void Report(Vector2 reading)
    {
        Input = new(reading);
        OnActionBegin?.Invoke();
    }

    protected void ReportRest() => OnActionEnd?.Invoke();
}
