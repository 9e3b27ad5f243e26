/*
 * Hands a recharge to the weapon last stored in CurrentWeapon, which ItemsGrabber sets on a take;
 * with none stored, it only logs an error.
 */
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>Reloads the last weapon that the player took.</summary>
public sealed class WeaponsRecharger : Component, IWeaponsRecharger
{
    public IShootable? CurrentWeapon { get; set; }

    public void RechargeCurrentWeapon(Template prefab, int amount)
    {
        if (CurrentWeapon is null)
            Log.Error("El weapons recharger no tiene arma. No deberia pasar esto nunca!");
        else
            CurrentWeapon.Recharge(prefab, amount);
    }
}
