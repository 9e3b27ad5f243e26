namespace Quorvane.Game.Interaction;

/// <summary>Makes the held item vanish from the hand, without using it up.</summary>
public sealed class DropAndDeactivateOnInteract : HeldItemOnInteract
{
    protected override void Respond()
    {
        if (Player.HeldItem is not null)
            Player.ItemsGrabber.OnConsumeItem();
    }
}
