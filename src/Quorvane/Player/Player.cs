/*
 * Takes the player through spawning, being caught or stunned, and dying, and hands the actual
 * moving, looking, carrying and animating to its components. Spawn clears what the last life left,
 * places the body, waits briefly and then sets Alive. Catch and Stun switch moving and looking off
 * until Free switches them on. PlayerMovement is either the walking or the climbing component, and
 * CanMove and Controller go through it, so they refer to whichever is active.
 */
using Quorvane.Data;
using Quorvane.Game.IA;
using Quorvane.Utils;

namespace Quorvane.Game.Player;

/// <summary>Holds the player's state of life and stance, and leaves all else to the components it names.</summary>
public sealed partial class Player : Component, IPlayer, IClimber
{
    /// <summary>
    /// The wait between placing the body and counting the player as alive.
    /// </summary>
    private const int SettleMilliseconds = 100;
    private const float CatchSeconds = 0.15f;
    private const float FallSeconds = 0.25f;

    [Required] public PlayerMovement playerMovementWalk = null!;
    [Required] public PlayerMovementClimb playerMovementClimb = null!;
    [Required] public PlayerCamera playerCamera = null!;
    [Required] public ItemsGrabber itemsGrabber = null!;
    [Required] public ItemsSelector itemsSelector = null!;
    [Required] public ItemsCrafter itemsCrafter = null!;
    [Required] public WeaponsRecharger weaponsRecharger = null!;
    [Required] public PlayerAnimator playerAnimator = null!;
    [Required] public PlayerRagDoll ragDoll = null!;
    [Required] public ZoneDetector zoneDetector = null!;
    [Required] public TargetBehaviour targetBehaviour = null!;

    /// <summary>Where the eye point goes in a stun; a sibling of it.</summary>
    [Required] public Transform cameraPositionOnFall = null!;

    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private ISettings settings = null!;
    private bool alive = true;

    public event Action? OnLive;

    public event Action? OnKilledByEnemy;

    public event Action? OnDeadByAccident;

    public event Action? OnCatched;

    public event Action? OnFreed;

    public event Action? OnGetHitEvent;

    public event Action? OnPlayerStun;

    public event Action? OnPlayerJumpscare;

    public IPlayerCamera PlayerCamera => playerCamera;

    /// <summary>
    /// Walking, until a movement is first assigned.
    /// </summary>
    public IPlayerMovement PlayerMovement { get => field ?? playerMovementWalk; private set; }

    IPlayerAnimator IPlayer.playerAnimator => playerAnimator;

    public IItemsGrabber ItemsGrabber => itemsGrabber;

    public IItemsSelector ItemsSelector => itemsSelector;

    public IItemsCrafter ItemsCrafter => itemsCrafter;

    public IWeaponsRecharger WeaponsRecharger => weaponsRecharger;

    public ZoneDetector ZoneDetector => zoneDetector;

    public ITarget TargetBehaviour => targetBehaviour;

    public Transform PlayerTransform => Transform;

    /// <summary>
    /// Reaches the active movement only; the other one keeps its own flag.
    /// </summary>
    public bool CanMove
    {
        get => PlayerMovement.CanMove;
        set => PlayerMovement.CanMove = value;
    }

    public bool CanLook
    {
        get => playerCamera.CanLook;
        set => playerCamera.CanLook = value;
    }

    /// <summary>
    /// Each assignment raises an event, even if the value stays the same. It goes out before the
    /// field changes, so a handler that reads Alive still gets the old value.
    /// </summary>
    public bool Alive
    {
        get => alive;
        private set
        {
            (value ? OnLive : OnKilledByEnemy)?.Invoke();
            alive = value;
        }
    }

    /// <summary>
    /// Catch doesn't look at this, so checking it is up to the caller.
    /// </summary>
    public bool CanBeCatched { get; set; }

    public bool Climbing { get; private set; }

    private CharacterController Controller => PlayerMovement.CharacterController;

    public async Task Spawn(Transform spawnTransform, bool visible, CancellationToken cancellationToken = default)
    {
        await Spawn(spawnTransform.Position, spawnTransform.EulerAngles, cancellationToken);
        // In Ghost mode the player is hidden from targeting whatever the caller asks for.
        targetBehaviour.IsVisible = visible && settings.DifficultyMode != DifficultyMode.Ghost;
        itemsSelector.Begin();
        Alive = true;
        CanBeCatched = true;
    }

    /// <summary>
    /// Alive, the place and the stance stay as they are; Spawn deals with life and place.
    /// </summary>
    public void Reset()
    {
        itemsGrabber.DropItem().Forget();
        itemsSelector.Stop();
        playerCamera.CameraMovement.StartSmoothCamera();
        ragDoll.RestoreRagdoll();
    }

    public void Climb()
    {
        Climbing = true;
        SwitchMovement(playerMovementClimb);
        playerAnimator.Climb();
    }

    public void EndClimb()
    {
        Climbing = false;
        SwitchMovement(playerMovementWalk);
        playerAnimator.EndClimb();
    }

    public void Teleport(Transform targetTransform)
    {
        Halt();
        Place(targetTransform.Position, targetTransform.EulerAngles);
        // Only looking is switched on; CanMove stays as it was.
        CanLook = true;
    }

    public Task MoveTo(IReadOnlyList<Transform> path, CancellationToken cancellationToken = default) =>
        Carry(() => playerAnimator.MoveByPath(path, cancellationToken));

    public Task MoveTo(Vector3 v, float duration, Curve curve, CancellationToken cancellationToken = default) =>
        Carry(() => playerAnimator.MoveByAnimationCurve(v, duration, curve, cancellationToken));

    public Task LookAt(Vector3 position, CancellationToken cancellationToken = default) =>
        playerAnimator.LookAt(position, cancellationToken);

    public void Catch(Transform transformToAttach, Vector3 offset)
    {
        (CanMove, CanLook) = (false, false);
        itemsGrabber.DropItem().Forget();
        // Clearing CanMove blocks new input but keeps the last one. While input runs,
        // PlayerInputController answers this event by stopping the movement and hiding the
        // controls.
        OnCatched?.Invoke();
        playerCamera.CameraMovement.AttachToTransform(transformToAttach, offset, CatchSeconds).Forget();
    }

    public void Stun()
    {
        (CanMove, CanLook) = (false, false);
        PlayerMovement.StopMovement();
        itemsGrabber.DropItem().Forget();
        playerAnimator.animator.SetBool(PlayerAnimator.Fall, true);
        playerCamera.SetMainTargetPosition(cameraPositionOnFall.LocalPosition);
        // Only the turn about the vertical is kept, which levels the view: (30, 90, 0) goes to (0,
        // 90, 0).
        playerCamera.SetCameraRotationWithLerp(new(0, playerCamera.GetCameraRotation().Y, 0), FallSeconds);
        // Raised last, because the handler starts the struggle, which leads to RestoreFall and
        // Free.
        OnPlayerStun?.Invoke();
    }

    public void RestoreFall() => playerAnimator.animator.SetBool(PlayerAnimator.Fall, false);

    public void Free()
    {
        RestoreView();
        (CanMove, CanLook) = (true, true);
        itemsSelector.Begin();
        // Handlers find the view restored and the player able to move. Alive isn't checked here,
        // so the caller must do that, as Struggle does.
        OnFreed?.Invoke();
    }

    /// <summary>
    /// Drops the body as a ragdoll without touching Alive; ForceDeath clears that itself
    /// beforehand.
    /// </summary>
    public void GetHit()
    {
        playerCamera.Free();
        itemsGrabber.DropItem().Forget();
        playerCamera.StartRagDollCamera();
        ragDoll.EnableRagdoll(DieReason.GENERAL);
        OnGetHitEvent?.Invoke();
    }

    public void ForceDeath()
    {
        (CanMove, CanLook) = (false, false);

        // Past the property: no enemy is to blame.
        alive = false;
        GetHit();
        OnDeadByAccident?.Invoke();
    }

    public async Task JumpScare(Vector3 position, CancellationToken cancellationToken = default)
    {
        // Taking the body's own height keeps it upright: with the body at 1 and the scare at 3, it
        // faces a point at 1.
        Controller.Transform.LookAt(position with { Y = Controller.Transform.Position.Y });
        RestoreFall();

        // The scare ends in death whoever gives up on it, and the player dies with empty hands.
        await itemsGrabber.DropItem(CancellationToken.None);
        // Raises OnKilledByEnemy, so that event comes before OnPlayerJumpscare.
        Alive = false;
        OnPlayerJumpscare?.Invoke();
    }

    protected override void OnStart()
    {
        Alive = false;
        playerMovementWalk.CanMove = false;
        ragDoll.Initialize();
        // StandUp would do nothing here, since IsStanding starts out true and the heights would
        // never be applied.
        SetStance(standing: true);
    }

    private Task Spawn(Vector3 pos, Vector3 euler, CancellationToken cancellationToken)
    {
        // A life that ended on a ladder starts the next one walking.
        Climbing = false;
        playerAnimator.EndClimb();
        // Assigned directly, because SwitchMovement would end by allowing movement. The next line
        // then acts on walking, and it stays off until a caller turns it on.
        PlayerMovement = playerMovementWalk;
        CanMove = false;
        ragDoll.Initialize();
        Halt();

        // The last life may have ended in an enemy's grip, or on the floor.
        RestoreFall();
        RestoreView();
        Place(pos, euler);
        // Everything above has already run when this returns; only the settling is waited for.
        return timeAdapter.Delay(SettleMilliseconds, cancellationToken);
    }

    private void Halt()
    {
        PlayerMovement.StopMovement();
        playerCamera.StopCameraMovement();
    }

    private void Place(Vector3 position, Vector3 euler)
    {
        PlayerMovement.SetCharacterControllerPositionAndRotation(position, euler);
        Controller.IsEnabled = true;
        playerCamera.Face(euler);
        // Without the jump, the smooth follow would start from the old place.
        playerCamera.CameraMovement.FollowSmooth.JumpToTarget();
    }

    private void RestoreView()
    {
        playerCamera.Free();
        playerCamera.CameraMovement.StartSmoothCamera();
        playerCamera.SetMainTargetPosition(EyePoint);
    }

    private void SwitchMovement(IPlayerMovement movement)
    {
        // These two lines act on the old movement and the last on the new one. Starting to climb
        // thus stops walking and turns it off, then turns climbing on, whatever CanMove was
        // before.
        PlayerMovement.StopMovement();
        CanMove = false;
        PlayerMovement = movement;
        CanMove = true;
    }

    /// <summary>
    /// Takes a function so that nothing starts for a dead player, whose task simply completes.
    /// CanMove and CanLook are left to the caller, as ExternalMovesReceiver shows.
    /// </summary>
    private async Task Carry(Func<Task> move)
    {
        if (!Alive)
            return;

        CanBeCatched = false;
        Halt();
        try
        {
            await move();
        }
        finally
        {
            // Runs even when the move fails or is cancelled, or the player could stay uncatchable.
            CanBeCatched = true;
        }
    }
}
