namespace Quorvane.Game.Interaction;

/// <summary>A plain gun with a fixed magazine, full at every pick-up. A shot at nothing still costs a bullet.</summary>
public sealed class Gun : HandGun
{
    public int bulletStartAmount = 25;

    public override void Shoot()
    {
        if (Bullets <= 0)
            return;

        Bullets--;
        if (!Aim(out var point))
            return;

        Tumble(Launch(point, loose: true));
        PlayShot();
    }

    /// <summary>Only a pick-up refills it.</summary>
    public override void Recharge(Template prefab, int amount) { }

    public override void Empty() => Bullets = 0;

    protected override void OnTakenIntoHand() => Bullets = bulletStartAmount;
}
