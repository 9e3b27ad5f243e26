using Quorvane.CheckableEvents;
using Quorvane.Game.Audio;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment.Sounds;

/// <summary>
/// A block of ice that melts while something of a tag stays on it, two units a second out of a hundred, shrinking as
/// its puddle spreads, and achieves an event once it is gone. Melting keeps its progress between stays.
/// </summary>
public sealed class MeltOnTriggerStay : Component, ITriggerStayListener, ITriggerExitListener
{
    private const float Whole = 100;
    private const float PuddleBelow = 90;
    private const float MeltPerSecond = 2;

    [Tag] public string otherTag = "";
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnMelt = "";
    [Required] public Transform waterDecal = null!;
    [Required] public Transform iceCubeGraphics = null!;
    [Sound] public string meltingSoundName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IAudioProvider audioProvider = null!;

    private float frozenAmount = Whole;
    private bool melted;
    private bool startedMelting;
    private BoxCollider? ownCollider;

    public float FrozenAmount => frozenAmount;

    public void OnTriggerStay(Collider other)
    {
        if (melted || !other.HasTag(otherTag))
            return;

        if (!startedMelting && frozenAmount < PuddleBelow)
            SpreadPuddle();

        audioProvider.Play3DSoundAtTransform(meltingSoundName, Transform);
        frozenAmount -= MeltPerSecond * Clock.DeltaTime;
        var left = Scalar.Clamp01(frozenAmount / Whole);
        iceCubeGraphics.LocalScale = Vector3.One * (0.1f + 0.9f * left);
        waterDecal.LocalScale = Vector3.One * (1.5f - 1.3f * left);
        ownCollider?.Size = Vector3.One * (0.05f + 0.1f * left);
        if (frozenAmount > 0)
            return;

        melted = true;
        checkableEventsProvider.Achieve(eventToAchieveOnMelt);
        audioProvider.Stop3DSoundOfTransform(meltingSoundName, Transform);
    }

    public void OnTriggerExit(Collider other)
    {
        if (melted || !other.HasTag(otherTag))
            return;

        audioProvider.Stop3DSoundOfTransform(meltingSoundName, Transform);
        startedMelting = false;
    }

    protected override void OnStart() => ownCollider = Owner.Get<BoxCollider>();

    /// <summary>Lays the puddle on whatever is below; with nothing there it stays as it was.</summary>
    private void SpreadPuddle()
    {
        startedMelting = true;
        if (!World.Physics.Raycast(Transform.Position, Vector3.Down, out var hit))
            return;

        waterDecal.Owner.SetParent(null);
        waterDecal.EulerAngles = Vector3.Zero;
        waterDecal.Position = hit.Point;
        waterDecal.Owner.SetActive(true);
    }
}
