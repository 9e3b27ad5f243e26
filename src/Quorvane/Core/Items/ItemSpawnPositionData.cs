/*
 * Stores a pose and its reference object as mutable properties, which SetData replaces together.
 */
namespace Quorvane.Data;

public sealed class ItemSpawnPositionData : IItemSpawnPositionData
{
    public Vector3 Position { get; set; }

    public Vector3 Rotation { get; set; }

    public ObjectReference GUID { get; set; }

    public void SetData(Vector3 p, Vector3 r, ObjectReference g) => (Position, Rotation, GUID) = (p, r, g);
}
