/*
 * Stores a unit direction, so At measures true length.
 */
namespace Quorvane.Engine.Maths;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Of length 1, or zero.</summary>
    public Vector3 Direction { get; } = Direction.Normalized;

    /// <summary>
    /// A zero direction yields Origin.
    /// </summary>
    public Vector3 At(float distance) => Origin + Direction * distance;
}
