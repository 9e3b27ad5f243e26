using Quorvane.CheckableEvents;
using Quorvane.Game.Audio;
using Quorvane.Game.IA.Enemy;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Noise;
using Quorvane.Game.Player;
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>
/// A charge that the player sets off. It ticks, loud enough to bring enemies running, holds still those that walk
/// into its area without chasing, and then blows: the player within range dies, one further off is shaken, and
/// enemies within range go down. The charge itself stays, and can be set off again once it has blown.
/// </summary>
public sealed class Explodable : Component, IExplodable
{
    private const float HitHeight = 0.3f;
    private const float LastSecond = 1;

    public SceneObject? explosionEffect;
    [CheckableEvent(Achieves = true)] public string achieveEventOnRecharge = "";
    [CheckableEvent(Achieves = true)] public List<string> failEventsOnExplode = [];

    /// <summary>Metres within which it kills and knocks down.</summary>
    public float explosionRange = 1.7f;

    /// <summary>Seconds of game time before the last one.</summary>
    public float countDownToExplosion = 10;

    [Sound] public string explosionSoundName = "";
    [Sound] public string countDownSoundName = "";

    /// <summary>Played for the last second.</summary>
    [Sound] public string countDownEndSoundName = "";

    /// <summary>The area that holds enemies still during the countdown.</summary>
    public EnemyIdleOnTriggerEnter? idleOnTriggerEnter;

    [Layer] public string triggerLayerName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private INoiseManager noiseManager = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    private bool counting;

    public bool CountingDown => counting;

    /// <summary>Starts the countdown, unless one is running; the blast comes by itself.</summary>
    public void Explode()
    {
        // A second press of the button while it ticks would blow the one charge twice.
        if (!counting)
            Blow().Forget();
    }

    /// <summary>Ready to be set off again.</summary>
    public void Recharge()
    {
        explosionEffect?.SetActive(false);
        checkableEventsProvider.Achieve(achieveEventOnRecharge);
    }

    /// <summary>The ticking, up to the blast.</summary>
    public async Task DoCountDown()
    {
        if (idleOnTriggerEnter is { } area)
        {
            area.Owner.Get<Collider>()?.IsTrigger = true;
            if (triggerLayerName != "")
                area.Owner.Layer = Layers.ByName(triggerLayerName);

            area.Owner.SetActive(true);
        }

        audioProvider.Play3DSoundAtTransform(countDownSoundName, Transform);
        noiseManager.AddNoise(Transform.Position, NoiseIntensity.Alarm);
        // No token: a charge destroyed while it ticks still fails its events when the time is up; only the blast
        // is called off.
        await timeAdapter.Delay(TimeSpan.FromSeconds(countDownToExplosion), CancellationToken.None);
        audioProvider.Play3DSoundAtTransform(countDownEndSoundName, Transform);
        await timeAdapter.Delay(TimeSpan.FromSeconds(LastSecond), CancellationToken.None);
        audioProvider.StopAll3DSoundOfTransform(Transform);
        idleOnTriggerEnter?.Owner.SetActive(false);
    }

    protected override void OnCreate() => PutOut();

    protected override void OnEnable() => PutOut();

    private async Task Blow()
    {
        counting = true;
        try
        {
            Owner.Get<IInteractable>()?.Enabled = false;
            await DoCountDown();
        }
        finally
        {
            counting = false;
        }

        Owner.Get<IInteractable>()?.Enabled = true;
        failEventsOnExplode.ForEach(name => checkableEventsProvider.Fail(name));
        if (Owner.IsDestroyed)
            return;

        audioProvider.Play3DSoundAtTransform(explosionSoundName, Transform);
        explosionEffect?.SetActive(true);
        HarmPlayer();
        foreach (var hittable in World.Scene.FindAll<HittableByExplosion>().Where(static hittable => hittable.IsLive))
        {
            var struck = hittable.Transform.Position + Vector3.Up * HitHeight;
            if (Vector3.Distance(struck, Transform.Position) < explosionRange)
                hittable.HitByExplosion();
        }
    }

    private void HarmPlayer()
    {
        if (Vector3.Distance(Transform.Position, player.Body.Position) < explosionRange)
            player.ForceDeath();
        else if (player.CanStandup())
            player.PlayerCamera.ShakeCameraStrong();
        else
            player.PlayerCamera.ShakeCameraSoft();
    }

    private void PutOut()
    {
        idleOnTriggerEnter?.Owner.SetActive(false);
        explosionEffect?.SetActive(false);
    }
}
