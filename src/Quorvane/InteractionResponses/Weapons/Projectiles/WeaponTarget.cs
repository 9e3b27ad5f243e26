namespace Quorvane.Game.Interaction.Weapons;

/// <summary>Turns a hit into an event. A projectile finds it on whatever part of the object it strikes.</summary>
public sealed class WeaponTarget : Component, IWeaponTarget
{
    public event Action? OnGetShot;

    public void GetShot() => OnGetShot?.Invoke();
}
