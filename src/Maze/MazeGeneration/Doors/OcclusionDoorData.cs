namespace Maze.Game.Generation;

/// <summary>The corners of a door's opening, through which culling looks into the next room.</summary>
public sealed class OcclusionDoorData
{
    public Transform upLeftPosition = null!;
    public Transform upRightPosition = null!;
    public Transform downLeftPosition = null!;
    public Transform downRightPosition = null!;
    public Transform upLeftPositionArc = null!;
    public Transform upRightPositionArc = null!;

    /// <summary>The opening's last span across the viewport, from 0 at the left to 1.</summary>
    public float minX;

    public float maxX;

    public void SetViewportSize(float mnX, float mxX) => (minX, maxX) = (mnX, mxX);
}
