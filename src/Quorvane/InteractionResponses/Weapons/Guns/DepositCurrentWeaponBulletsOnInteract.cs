using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Puts the whole load of the weapon in hand into a box of ammunition, in place of what it held.</summary>
public sealed class DepositCurrentWeaponBulletsOnInteract : InstantOnInteract
{
    [Required] public BulletsContainer bulletsContainer = null!;

    private IItemsGrabber itemsGrabber = null!;

    [Inject]
    public void Inject(IPlayer player) => itemsGrabber = player.ItemsGrabber;

    protected override void Respond()
    {
        if (itemsGrabber.CurrentItem?.ItemTransform.Owner.Get<IShootable>() is not { } gun)
            return;

        bulletsContainer.Deposit(gun.Bullets);
        gun.Empty();
    }
}
