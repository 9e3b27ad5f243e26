namespace Quorvane.Utils.Design;

/// <summary>Takes an offset out of its object's position.</summary>
public sealed class MoveObjectsEditor : Component
{
    public Vector3 moveVector;

    public void MoveObjectsVector() => Transform.Position -= moveVector;
}
