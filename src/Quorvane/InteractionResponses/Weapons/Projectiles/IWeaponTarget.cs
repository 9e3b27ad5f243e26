namespace Quorvane.Game.Interaction.Weapons;

/// <summary>Something that a projectile can hit; responses on its object give the hit its meaning.</summary>
public interface IWeaponTarget
{
    event Action? OnGetShot;

    void GetShot();
}
