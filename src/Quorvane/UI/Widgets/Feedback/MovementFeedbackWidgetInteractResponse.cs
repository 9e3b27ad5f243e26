using Quorvane.Game;

namespace Quorvane.UI.Widgets;

/// <summary>Slides a rectangle between two anchored positions. An unfinished slide first jumps to its end.</summary>
public sealed class MovementFeedbackWidgetInteractResponse : BasicWidgetInteractResponse
{
    [Required] public CanvasRect moveTransform = null!;
    public Vector3 selectedPosition;
    public Vector3 deselectedPosition;
    public float movementDuration = 0.15f;

    [Inject] private IPauseController pauseController = null!;

    protected override void Display(bool isSelected) => moveTransform
        .SlideTo(isSelected ? selectedPosition : deselectedPosition, movementDuration, completeRunning: true)
        .Unscaled(pauseController.IsPaused);
}
