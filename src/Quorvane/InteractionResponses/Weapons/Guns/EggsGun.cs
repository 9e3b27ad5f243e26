using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Throws tumbling eggs, and carries its load as eggs on the gun, which take the look of the ammunition. It holds at
/// most five after a shot, whatever a refill gave it.
/// </summary>
public sealed class EggsGun : GuardedGun
{
    private const int Places = 5;

    /// <summary>The term shown when a refill finds it full.</summary>
    [Term] public string bulletsFullText = "";

    /// <summary>The count at the start.</summary>
    public int bullets;

    /// <summary>One for each place on the gun.</summary>
    public List<SceneObject> eggGraphics = [];

    protected override int VideoRecharge => Places;

    public override void Shoot()
    {
        if (!CanShoot() || !Aim(out var point))
            return;

        Tumble(Launch(point, loose: true));
        PlayShot();
        UseBullet();
    }

    public override void Recharge(Template prefab, int amount)
    {
        bulletPrefab = prefab;
        if (Bullets >= amount && Bullets > 0)
        {
            Say(bulletsFullText);
        }
        else if (Bullets < amount)
        {
            Bullets = amount;
            var look = prefab.Sample.GetInChildren<MeshRenderer>(includeInactive: true)?.Mesh;
            foreach (var egg in eggGraphics)
            {
                egg.SetActive(true);
                if (look is not null && egg.Get<MeshRenderer>() is { } renderer)
                    renderer.Mesh = look;
            }
        }

        AchieveIfLoaded();
        RetestButtons();
        SetLabel();
    }

    public override void Empty()
    {
        eggGraphics.ForEach(static egg => egg.SetActive(false));
        Bullets = 0;
        CheckableEvents.Fail(rechargedEventName);
        SetLabel();
        RetestButtons();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Bullets = bullets;
    }

    private void UseBullet()
    {
        Bullets = Math.Clamp(Bullets - 1, 0, Places);
        if (Bullets < eggGraphics.Count)
            eggGraphics[Bullets].SetActive(false);

        if (Bullets == 0)
            RunDry();
    }
}
