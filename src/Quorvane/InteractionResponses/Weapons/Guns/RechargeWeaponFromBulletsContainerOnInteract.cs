using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Empties a box of ammunition into the player's weapon, whatever the weapon takes of it.</summary>
public sealed class RechargeWeaponFromBulletsContainerOnInteract : InstantOnInteract
{
    [Required] public Template bulletPrefab = null!;
    [Required] public BulletsContainer bulletsContainer = null!;

    [Inject] private IPlayer player = null!;

    protected override void Respond() =>
        player.WeaponsRecharger.RechargeCurrentWeapon(bulletPrefab, bulletsContainer.Withdraw());
}
