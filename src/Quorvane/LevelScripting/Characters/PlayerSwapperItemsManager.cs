using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>
/// Lets each of the two characters keep what it held: the one leaving puts its item away, hidden, and the one
/// coming back takes its own in hand again.
/// </summary>
public sealed class PlayerSwapperItemsManager : Component
{
    [Required] public PlayerSwapper playerSwapper = null!;

    [Inject] private IPlayer player = null!;

    private readonly IGrabbable?[] itemsGrabbable = new IGrabbable?[2];

    /// <summary>The item parked for that character, if any.</summary>
    public IGrabbable? ParkedFor(int playerID) => itemsGrabbable[playerID];

    public void SwapItem(int currentPlayerID) => Swap(currentPlayerID).Forget();

    protected override void OnStart() => Listen(
        () => playerSwapper.OnSwapPlayer += SwapItem, () => playerSwapper.OnSwapPlayer -= SwapItem);

    // The grab is the player's hands at work, and runs to its end whatever becomes of this manager.
    private async Task Swap(int currentPlayerID)
    {
        var grabber = player.ItemsGrabber;
        if (grabber.CarryingItem && grabber.CurrentItem is { } held)
        {
            var previous = currentPlayerID == 0 ? 1 : 0;
            itemsGrabbable[previous] = held;
            await grabber.DropItem();
            held.Owner.SetActive(false);
        }

        if (itemsGrabbable[currentPlayerID] is { } parked)
        {
            parked.Owner.SetActive(true);
            await grabber.GrabItem(parked);
            itemsGrabbable[currentPlayerID] = null;
        }
    }
}
