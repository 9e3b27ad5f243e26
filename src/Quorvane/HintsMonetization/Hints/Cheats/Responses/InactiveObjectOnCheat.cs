using System.Diagnostics.CodeAnalysis;
using Quorvane.Game.Player;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Takes an object out of play, out of the player's hand first if it is there.</summary>
public class InactiveObjectOnCheat : Component, IOnCheat
{
    [Required] public SceneObject objectToInactive = null!;

    [Inject] private IPlayer player = null!;

    [SuppressMessage("Reliability", "CA2016", Justification = "The drop without animation takes no token.")]
    public Task DoOnCheat(CancellationToken cancellationToken)
    {
        if (!objectToInactive.IsActiveInHierarchy)
            return Task.CompletedTask;

        // It is over when it returns.
        if (player.ItemsGrabber.CurrentItem?.ItemTransform.Owner == objectToInactive)
            player.ItemsGrabber.DropItem().Forget();

        objectToInactive.SetActive(false);
        return Task.CompletedTask;
    }
}
