/*
 * Passes on the same prefab and amount at each use and keeps no count, so unlike a box of
 * ammunition it never runs out.
 */
using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Refills the player's weapon with a fixed load.</summary>
public sealed class RechargeWeaponOnInteract : InstantOnInteract
{
    public int bulletAmountToRecharge;
    [Required] public Template bulletPrefab = null!;

    [Inject] private IPlayer player = null!;

    protected override void Respond() =>
        player.WeaponsRecharger.RechargeCurrentWeapon(bulletPrefab, bulletAmountToRecharge);
}
