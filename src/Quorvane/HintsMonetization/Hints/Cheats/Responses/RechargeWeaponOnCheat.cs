/*
 * Recharges one weapon with a fixed number of bullets when the cheat runs, but only if that weapon
 * is in play, active in the hierarchy and shootable; otherwise the task completes with nothing
 * changed.
 */
using Quorvane.Game.Interaction;
using Quorvane.Game.Items;

namespace Quorvane.Data.Progression.Cheat;

public class RechargeWeaponOnCheat : Component, IOnCheat
{
    private const int Bullets = 3;

    [Required] public ItemDataAsset weaponDataAsset = null!;
    [Required] public Template bulletPrefab = null!;

    /// <summary>
    /// Without a facade the lookup yields null, so the cheat does nothing.
    /// </summary>
    [Inject(Optional = true)] private IItemsFacade? itemsFacade = null;

    public Task DoOnCheat(CancellationToken cancellationToken)
    {
        var weapon = itemsFacade?.ItemInPlay(weaponDataAsset);
        if (weapon is { IsActiveInHierarchy: true } && weapon.Get<IShootable>() is { } shootable)
            shootable.Recharge(bulletPrefab, Bullets);

        return Task.CompletedTask;
    }
}
