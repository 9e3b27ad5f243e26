namespace Quorvane.Game.Interaction;

/// <summary>Puts the held item onto a spot at once and for good: it is used up, but stays to be seen.</summary>
public sealed class PlaceGrabableItemAndDisableInteractionOnInteract : HeldItemOnInteract
{
    public Transform? placePosition;

    protected override void Respond()
    {
        if (placePosition is null)
        {
            Log.Error("No tiene placePosition, no hace nada.");
        }
        else if (Player.HeldItem is { } item)
        {
            item.Get<IConsumable>()?.Consume(deleteObject: true);

            // Leaving the hand has pushed the item, which would now tumble off the spot.
            item.Get<RigidBody>()?.IsKinematic = true;
            item.SetActive(true);
            item.Transform.SetPose(placePosition.Position, placePosition.Rotation);
        }
    }
}
