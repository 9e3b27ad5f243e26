namespace Quorvane.Game.Interaction.Weapons;

/// <summary>Sounds, loud enough for enemies to hear, as the target on its object is hit: each time, or once.</summary>
public sealed class PlaySoundOnGetShot : NoisySound
{
    public bool playOnce;

    private IWeaponTarget? weaponTarget;
    private bool played;

    public void PlaySound()
    {
        if (playOnce && played)
            return;

        played = true;
        Play();
    }

    protected override void OnStart()
    {
        weaponTarget = Owner.Get<IWeaponTarget>();
        Listen(weaponTarget, target => target.OnGetShot += PlaySound, target => target.OnGetShot -= PlaySound);
    }
}
