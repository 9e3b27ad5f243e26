/*
 * Keeps a list of metal objects through the preview's add and remove events, whether or not the
 * tool is in the hand. While it is held, each frame reads the camera's pitch to decide whether to
 * search, then takes the nearest usable metal from that list. That distance drives both the needle
 * and, under a shorter limit, the beep. Grabbing and dropping only open and close this per-frame
 * work.
 */
using Quorvane.Game.Audio;
using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>
/// A tool that, held and pointed at the floor, swings a needle and beeps near metal. It knows of the objects that the
/// player's interactable preview has in range.
/// </summary>
public sealed class MetalDetector : OnGrabDrop
{
    private const string DetectingSound = "MetalDetectorDetecting";
    private const float MinDownwardPitch = 40;
    private const float BeepDistance = 3;
    private const float NeedleSwing = 90;

    /// <summary>The detector's head, from which distances are measured.</summary>
    [Required] public Transform detectMetalsPosition = null!;

    /// <summary>The range, and the needle's full scale.</summary>
    public float detectMaxDistance;

    /// <summary>The needle.</summary>
    [Required] public Transform detectorBar = null!;

    [Inject] private IItemsInteractorPreview interactorPreview = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private IAudioProvider audioProvider = null!;

    private bool canUse;
    private bool turnedOnDetecting;

    public List<IMetalDetectable> CurrentMetalDetectables { get; set; } = [];

    public override void DoOnGrab() => canUse = true;

    public override void DoOnDrop()
    {
        canUse = false;
        // OnFrame returns early once canUse is false, so a running beep has to be ended here.
        SetBeeping(false);
    }

    protected override void OnStart()
    {
        Listen(
            () => interactorPreview.OnAddInteractable += OnCameInRange,
            () => interactorPreview.OnAddInteractable -= OnCameInRange);
        Listen(
            () => interactorPreview.OnRemoveInteractable += OnLeftRange,
            () => interactorPreview.OnRemoveInteractable -= OnLeftRange);
    }

    protected override void OnFrame()
    {
        if (!canUse)
            return;

        // The angle is made signed so that 350 counts as -10, an upward look, and does not pass
        // for a steep downward one.
        var pitch = Scalar.SignedDegrees(player.PlayerCamera.Transform.LocalEulerAngles.X);
        var isSearching = pitch > MinDownwardPitch;
        // Without a search the distance is the full range, which gives closeness 0 and rests the
        // needle at -90.
        var nearest = isSearching ? NearestDistance() : detectMaxDistance;
        SetBeeping(isSearching && nearest < BeepDistance);

        // With a range of 10, metal at 5 gives closeness 0.5 and needle 0; metal at 2.5 gives 0.75
        // and 45.
        var closeness = Scalar.InverseLerp(detectMaxDistance, 0, nearest);
        var needle = float.Lerp(-NeedleSwing, NeedleSwing, closeness);
        detectorBar.LocalEulerAngles = detectorBar.LocalEulerAngles with { Y = needle };
    }

    private float NearestDistance()
    {
        // Starting from the range caps the result, so an empty list and metal farther off read the
        // same.
        var nearest = detectMaxDistance;
        foreach (var metal in CurrentMetalDetectables)
        {
            // A null selectable fails this pattern, while a selectable with no interactable
            // passes; a disabled interactable rules the metal out.
            if (metal is { IsDestroyed: false, selectable.Interactable: null or { Enabled: true } })
                nearest = MathF.Min(nearest, Vector3.Distance(metal.Transform.Position, detectMetalsPosition.Position));
        }

        return nearest;
    }

    private void SetBeeping(bool on)
    {
        // OnFrame calls this every frame, so only a change may start or stop the sound.
        if (on == turnedOnDetecting)
            return;

        turnedOnDetecting = on;
        if (on)
            audioProvider.PlaySound(DetectingSound);
        else
            audioProvider.StopSound(DetectingSound);
    }

    private void OnCameInRange(IInteractableHUD anchor)
    {
        if (anchor.Selectable?.Owner.Get<IMetalDetectable>() is { } metal)
            CurrentMetalDetectables.Add(metal);
    }

    private void OnLeftRange(IInteractableHUD anchor)
    {
        if (anchor.Selectable?.Owner.Get<IMetalDetectable>() is { } metal)
            CurrentMetalDetectables.Remove(metal);
    }
}
