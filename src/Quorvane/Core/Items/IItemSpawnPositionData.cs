namespace Quorvane.Data;

/// <summary>A pose for an item: local to the referenced object, or in the world if that is absent.</summary>
public interface IItemSpawnPositionData
{
    Vector3 Position { get; }

    /// <summary>Euler degrees.</summary>
    Vector3 Rotation { get; }

    ObjectReference GUID { get; }

    void SetData(Vector3 p, Vector3 r, ObjectReference g);
}
