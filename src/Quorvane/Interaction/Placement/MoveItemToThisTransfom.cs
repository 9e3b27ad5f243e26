namespace Quorvane.Game.Interaction;

/// <summary>A spot that a level script can have an item put on.</summary>
public sealed class MoveItemToThisTransfom : Component
{
    [Required] public Transform transformToMoveItem = null!;
    [Required] public AppearItemSource appearItemSource = null!;

    public Transform TransformToMoveItem => transformToMoveItem;

    public void MoveItem() =>
        appearItemSource.GetItem()?.Transform.SetPose(transformToMoveItem.Position, transformToMoveItem.Rotation);
}
