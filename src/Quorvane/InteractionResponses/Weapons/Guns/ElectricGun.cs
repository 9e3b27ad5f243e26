using Quorvane.CheckableEvents;
using Quorvane.Game.Audio;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Fires electric charges, no faster than its interval, and hums while it is loaded. The interval runs on real time,
/// which a pause does not stop.
/// </summary>
public sealed class ElectricGun : GuardedGun
{
    /// <summary>The hum that follows the loaded gun.</summary>
    [Sound] public string rechargedSoundName = "";

    public int bulletStartAmount = 1;

    /// <summary>What a video gives, and the most that it holds after a shot.</summary>
    public int rechageBulletAmount = 3;

    /// <summary>Seconds of real time between two shots.</summary>
    public float timeBetweenBullets;

    [Inject] private IAudioProvider audioProvider = null!;

    private float previousShootTime;
    private float shootTime;

    protected override int VideoRecharge => rechageBulletAmount;

    public override void Shoot()
    {
        if (!CanShoot())
            return;

        // The game's unscaled clock rather than the time of day, which falls back to 0 at midnight and would then
        // hold the gun for a day.
        shootTime = Clock.UnscaledTime;
        if (shootTime - previousShootTime < timeBetweenBullets || !Aim(out var point))
            return;

        Launch(point, loose: false);
        PlayShot();
        UseBullet();
    }

    public override void Recharge(Template prefab, int amount)
    {
        bulletPrefab = prefab;
        if (Bullets < amount)
            Bullets = amount;

        AchieveIfLoaded();
        RetestButtons();
        if (actionEvent.IsEnabled)
            SetLabel();

        if (Bullets > 0)
            Hum();
    }

    public override void Empty()
    {
        Bullets = 0;
        CheckableEvents.Fail(rechargedEventName);
        SetLabel();
        RetestButtons();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        previousShootTime = Clock.UnscaledTime;
    }

    protected override void OnStart()
    {
        if (bulletStartAmount <= 0)
            return;

        CheckableEvents.Achieve(rechargedEventName);
        Bullets = bulletStartAmount;
        Hum();
    }

    private void Hum()
    {
        if (rechargedSoundName != "")
            audioProvider.Play3DSoundFollowingTransform(rechargedSoundName, Transform);
    }

    private void UseBullet()
    {
        Bullets = Math.Clamp(Bullets - 1, 0, rechageBulletAmount);
        previousShootTime = shootTime;
        if (Bullets != 0)
            return;

        if (rechargedSoundName != "")
            audioProvider.Stop3DSoundOfTransform(rechargedSoundName, Transform);

        RunDry();
    }
}
