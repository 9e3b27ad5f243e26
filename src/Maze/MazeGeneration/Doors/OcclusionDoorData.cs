namespace Maze.Game.Generation;

/// <summary>
/// The corners of a door's opening, in its slot's own space, through which culling looks into the next room. They are
/// points rather than objects, since every slot of a level has them.
/// </summary>
public sealed class OcclusionDoorData
{
    public Vector3 upLeftPosition;
    public Vector3 upRightPosition;
    public Vector3 downLeftPosition;
    public Vector3 downRightPosition;
    public Vector3 upLeftPositionArc;
    public Vector3 upRightPositionArc;

    /// <summary>The opening's last span across the viewport, from 0 at the left to 1.</summary>
    public float minX;

    public float maxX;

    public void SetViewportSize(float mnX, float mxX) => (minX, maxX) = (mnX, mxX);
}
