namespace Maze.Game.Generation;

/// <summary>The corners of a door's opening, through which culling looks into the next room.</summary>
public sealed class OcclusionDoorData
{
    [Required] public Transform upLeftPosition = null!;
    [Required] public Transform upRightPosition = null!;
    [Required] public Transform downLeftPosition = null!;
    [Required] public Transform downRightPosition = null!;
    [Required] public Transform upLeftPositionArc = null!;
    [Required] public Transform upRightPositionArc = null!;

    /// <summary>The opening's last span across the viewport, from 0 at the left to 1.</summary>
    public float minX;

    public float maxX;

    public void SetViewportSize(float mnX, float mxX) => (minX, maxX) = (mnX, mxX);
}
