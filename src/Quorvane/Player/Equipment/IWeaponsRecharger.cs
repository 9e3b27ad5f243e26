using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

public interface IWeaponsRecharger
{
    /// <summary>The last weapon taken, even if it has been dropped since.</summary>
    IShootable? CurrentWeapon { get; set; }

    void RechargeCurrentWeapon(Template prefab, int amount);
}
