/*
 * Places the bar between the position stored at start and the end marker's current position.
 * OnStart has to store that position before an update or a reset uses it.
 */
namespace Maze.Game;

/// <summary>Slides a bar from where it starts to an end marker.</summary>
public sealed class ProgressBarOnHoldTimeInteraction : ProgressOnHoldTimeInteraction
{
    [Required] public Transform progressBarTransform = null!;
    [Required] public Transform endProgressBarTransform = null!;

    private Vector3 startProgressBarPosition;

    /// <summary>
    /// The clamped lerp stops the bar at the marker when progress passes 1.
    /// </summary>
    public override void UpdateProgress(float progress) => progressBarTransform.Position =
        Vector3.LerpClamped(startProgressBarPosition, endProgressBarTransform.Position, progress);

    public override void OnFinish() => progressBarTransform.Owner.SetActive(false);

    public override void OnReset() => progressBarTransform.Position = startProgressBarPosition;

    protected override void OnStart() => startProgressBarPosition = progressBarTransform.Position;
}
