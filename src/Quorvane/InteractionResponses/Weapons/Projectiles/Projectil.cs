namespace Quorvane.Game.Interaction.Weapons;

/// <summary>A shot that tells the target it strikes, and is gone; anything else it bounces off and rolls on.</summary>
public sealed class Projectil : Component, ICollisionListener
{
    public void OnCollisionEnter(Collision collision)
    {
        if (IsDestroyed || collision.Other.Owner.GetInParents<IWeaponTarget>() is not { } target)
            return;

        target.GetShot();
        Owner.Destroy();
    }
}
