/*
 * Moves one transform between an open and a closed local pose. A use goes through
 * ItemResponseToInteraction, which switches the obstacle off, runs Move towards the other state
 * alongside the base response, then restores the obstacle and raises the events. SetOpen and
 * SetClosed use the same Move when animated, call Snap when not, or change the state alone.
 * Motions share seq, and starting one kills the one before. Move sets isOpen as the motion starts,
 * not when it arrives.
 */
using Quorvane.Game.Audio;
using Quorvane.Game.Noise;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Interaction;

/// <summary>
/// A door, lid or drawer that each use toggles. Author it in the pose that <see cref="isOpen"/> says. Its obstacle, if
/// it has one, carves only while it stands open: enemies plan their way through a closed door, and open it.
/// </summary>
public class InteractableOpenClose : Interactable, IOpenClose
{
    public bool isOpen;

    /// <summary>The part that moves. Left out, it is this object, with a warning.</summary>
    public Transform? doorTransform;

    public Vector3 rotationOpen;
    public Vector3 rotationClosed;
    public Vector3 positionOpen;
    public Vector3 positionClosed;
    public float openingTime = 0.5f;
    public float closingTime = 0.5f;
    public Ease openDefaultCurve = Ease.InOutSine;
    public Ease closeDefaultCurve = Ease.InOutSine;
    [Sound] public string openAudioName = "";
    [Sound] public string closeAudioName = "";
    public NoiseIntensity openNoiseIntensity = NoiseIntensity.Medium;
    public NoiseIntensity closeNoiseIntensity = NoiseIntensity.Strong;

    /// <summary>Whether enemies can hear the next motion. It makes its sound either way.</summary>
    public bool DoNoise = true;

    public bool applyPositionMotion = true;
    public bool applyRotationMotion = true;

    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private INoiseManager noiseManager = null!;

    private Sequence? seq;
    /// <summary>
    /// Set only during a use. It turns further uses away, but doesn't hold back scripted motions.
    /// </summary>
    private bool moving;

    public event Action? OnStartInteraction;

    public event Action? OnEndInteraction;

    public event Action? OnOpen;

    public event Action? OnClose;

    public bool IsOpen
    {
        get => isOpen;
        set => isOpen = value;
    }

    /// <summary>Read when an opening motion starts; a snap uses <see cref="rotationOpen"/>.</summary>
    public virtual Vector3 RotationOpen
    {
        get => rotationOpen;
        set => rotationOpen = value;
    }

    public Vector3 RotationClosed { set => rotationClosed = value; }

    public Vector3 PositionOpen
    {
        get => positionOpen;
        set => positionOpen = value;
    }

    public Vector3 PositionClosed { set => positionClosed = value; }

    private Transform Leaf => doorTransform ?? Transform;

    public void UseOwnTransform() => doorTransform = Transform;

    public async Task SetOpen(bool updateMotion, bool doAnimation)
    {
        if (updateMotion && !await MoveByScript(open: true, doAnimation))
            return;

        // Matters for a change in name only, since Move and Snap have set it already. Such a
        // change raises no event.
        isOpen = true;
        SetObstacle(enabled: true, carves: true);
    }

    public async Task SetClosed(bool updateMotion, bool doAnimation)
    {
        // An opening that is cut short finishes at once, and would leave its obstacle carving.
        if (updateMotion)
            seq?.Kill();

        // Done before the motion, so a closing door stops carving at once and enemies can plan
        // through it. SetOpen does the reverse, and carves only after the door has arrived.
        SetObstacle(enabled: true, carves: false);
        if (!updateMotion || await MoveByScript(open: false, doAnimation))
            isOpen = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (doorTransform is not null)
            return;

        Log.Warning($"Coge el transform de la puerta automaticamente {Owner.Name}");
        UseOwnTransform();
    }

    protected override async Task<bool> ItemResponseToInteraction(CancellationToken cancellationToken)
    {
        if (moving)
            return true;

        SetObstacle(enabled: false, carves: false);
        moving = true;
        try
        {
            OnStartInteraction?.Invoke();
            await Task.WhenAll(Move(!isOpen, cancellationToken), base.ItemResponseToInteraction(cancellationToken));
        }
        finally
        {
            // Reads isOpen now rather than assuming the state this use aimed for, because a
            // scripted motion may have taken over meanwhile.
            SetObstacle(enabled: true, carves: isOpen);
            moving = false;
            OnEndInteraction?.Invoke();
        }

        // Reached only if nothing above has thrown, whereas OnEndInteraction is raised either way.
        RaiseOpenOrClose();
        return true;
    }

    /// <summary>Answers false if another motion took over, whose state must then stand.</summary>
    private async Task<bool> MoveByScript(bool open, bool doAnimation)
    {
        if (doAnimation)
            return await Move(open, CancellationToken.None);

        Snap(open);
        return true;
    }

    private async Task<bool> Move(bool open, CancellationToken cancellationToken)
    {
        seq?.Kill();
        // Stays false when the motion is killed before it completes, which is how MoveByScript
        // learns that another one replaced it.
        var arrived = false;
        var motion = seq = open
            ? MotionTo(positionOpen, RotationOpen, openingTime, openDefaultCurve)
            : MotionTo(positionClosed, rotationClosed, closingTime, closeDefaultCurve);

        isOpen = open;
        audioProvider.Play3DSoundAtTransform(open ? openAudioName : closeAudioName, Transform);
        if (DoNoise)
            noiseManager.AddNoise(Transform.Position, open ? openNoiseIntensity : closeNoiseIntensity);

        await motion.WhenCompleted(() => arrived = true).DOAsync(cancellationToken);
        return arrived;
    }

    /// <summary>
    /// Position and rotation join one sequence, so they run side by side over the same seconds.
    /// With both flags off nothing is joined, and the leaf stays where it is.
    /// </summary>
    private Sequence MotionTo(Vector3 position, Vector3 rotation, float seconds, Ease ease)
    {
        var motion = Tweens.Sequence(this);
        motion.Eased(ease);
        if (applyPositionMotion)
            motion.Join(Leaf.TweenLocalPosition(position, seconds));

        if (applyRotationMotion)
            motion.Join(Leaf.TweenLocalRotation(rotation, seconds));

        return motion;
    }

    /// <summary>
    /// Raises the event even when the door was already in that state, so listeners can hear the
    /// same one twice running.
    /// </summary>
    private void Snap(bool open)
    {
        seq?.Kill();
        if (applyPositionMotion)
            Leaf.LocalPosition = open ? positionOpen : positionClosed;

        if (applyRotationMotion)
            Leaf.LocalEulerAngles = open ? rotationOpen : rotationClosed;

        isOpen = open;
        RaiseOpenOrClose();
    }

    private void RaiseOpenOrClose() => (isOpen ? OnOpen : OnClose)?.Invoke();

    /// <summary>
    /// Does nothing on an object without a NavObstacle. Carves is assigned first, so an obstacle
    /// being switched on already has its new carving state.
    /// </summary>
    private void SetObstacle(bool enabled, bool carves)
    {
        if (Owner.Get<NavObstacle>() is { } navMeshObstacle)
            (navMeshObstacle.Carves, navMeshObstacle.IsEnabled) = (carves, enabled);
    }
}
