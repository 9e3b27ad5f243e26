using Quorvane.CheckableEvents;
using Quorvane.Game.Audio;
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>A bottle that the player opens: set upright, it lets its gas out for ten seconds, time and again.</summary>
public sealed class GasBottle : Component, IExplodable
{
    private const int ReleaseMilliseconds = 10_000;

    /// <summary>Carries whatever the gas does.</summary>
    public SceneObject? gasEffect;

    /// <summary>The cap.</summary>
    public SceneObject? tapa;

    [CheckableEvent(Achieves = true)] public List<string> failEventsOnExplode = [];
    [Sound] public string gasSoundName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    public void Explode() => Release().Forget();

    public void Recharge() => gasEffect?.SetActive(false);

    protected override void OnCreate() => gasEffect?.SetActive(false);

    protected override void OnEnable() => gasEffect?.SetActive(false);

    private async Task Release()
    {
        var (usable, body) = (Owner.Get<IInteractable>(), Owner.Get<RigidBody>());
        usable?.Enabled = false;
        Transform.Rotation = Quaternion.Identity;
        body?.IsKinematic = true;
        tapa?.SetActive(false);
        gasEffect?.SetActive(true);
        audioProvider.Play3DSoundAtTransform(gasSoundName, Transform);
        // No token: a bottle destroyed while it hisses still fails its events when the time is up.
        await timeAdapter.Delay(ReleaseMilliseconds, CancellationToken.None);
        audioProvider.StopAll3DSoundOfTransform(Transform);
        gasEffect?.SetActive(false);
        tapa?.SetActive(true);
        body?.IsKinematic = false;
        usable?.Enabled = true;
        failEventsOnExplode.ForEach(name => checkableEventsProvider.Fail(name));
    }
}
