using Quorvane.Game.Player;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Takes an object out of play, out of the player's hand first if it is there.</summary>
public class InactiveObjectOnCheat : Component, IOnCheat
{
    public SceneObject objectToInactive = null!;

    [Inject] private IPlayer player = null!;

    public async Task DoOnCheat(CancellationToken cancellationToken)
    {
        if (!objectToInactive.IsActiveInHierarchy)
            return;

        if (player.ItemsGrabber.CurrentItem?.ItemTransform.Owner == objectToInactive)
            await player.ItemsGrabber.DropItem();

        objectToInactive.SetActive(false);
    }
}
