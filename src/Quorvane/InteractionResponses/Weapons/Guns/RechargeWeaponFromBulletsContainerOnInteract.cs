using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Empties a box of ammunition into the player's weapon, if the weapon takes the load.</summary>
public sealed class RechargeWeaponFromBulletsContainerOnInteract : InstantOnInteract
{
    [Required] public Template bulletPrefab = null!;
    [Required] public BulletsContainer bulletsContainer = null!;

    [Inject] private IPlayer player = null!;

    protected override void Respond()
    {
        var recharger = player.WeaponsRecharger;
        var before = recharger.CurrentWeapon?.Bullets;
        recharger.RechargeCurrentWeapon(bulletPrefab, bulletsContainer.BulletAmount);

        // The box keeps its rounds unless a weapon took them: with no weapon, or into one that kept its own count,
        // they would be gone.
        if (recharger.CurrentWeapon is { } weapon && weapon.Bullets != before)
            bulletsContainer.Withdraw();
    }
}
