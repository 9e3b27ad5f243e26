/*
 * Holds the stance and applies what depends on it: speed, body height, step offset, feet, the
 * enemies' check point and the camera's eye point. StandUp and BendDown do nothing if the stance
 * is already taken, while SetStance applies it regardless. ByStance picks values by IsStanding, so
 * that must change before anything is looked up.
 */
namespace Quorvane.Game.Player;

// Standing and crouching. Heights named "position" or "eyes" are measured from the centre of the body.
public sealed partial class Player
{
    private const float StanceSeconds = 0.1f;

    public float movementSpeedStandUp = 4;
    public float movementSpeedBendDown = 1.5f;
    public float heightStandUp = 1.2f;
    public float heightBendDown = 0.4f;
    public float stepOffsetStandup = 0.35f;
    public float stepOffsetBendDown = 0.25f;
    public float positionToCheckVisibleForEnemiesHeightStandUp = 1.2f;
    public float positionToCheckVisibleForEnemiesHeightBendDown = 0.4f;
    public float positionFeetStandup;
    public float positionFeetBendDown;
    public float eyesLocalPositionStandup = 0.4f;
    public float eyesLocalPositionCrouch = 0.4f;

    /// <summary>What keeps the player from standing up.</summary>
    public LayerMask checkStandupLayers = PhysicsWorld.DefaultLayers;

    [Required] public Transform checkPositionForEnemies = null!;
    [Required] public Transform playerFeetPosition = null!;

    private float heightModifier;

    public bool IsStanding { get; private set; } = true;

    public float Speed => ByStance(movementSpeedStandUp, movementSpeedBendDown);

    /// <summary>
    /// Added to the standing height only; the crouched height ignores it.
    /// </summary>
    public float HeightModifier
    {
        set
        {
            heightModifier = value;
            UpdateHeight();
        }
    }

    private Vector3 EyePoint => Vector3.Up * ByStance(eyesLocalPositionStandup, eyesLocalPositionCrouch);

    /// <summary>
    /// The task is complete on return, while the height still glides for StanceSeconds. Headroom
    /// isn't checked here: that is what CanStandup is for.
    /// </summary>
    public Task StandUp(CancellationToken cancellationToken = default) => ChangeStance(standing: true);

    public Task BendDown(CancellationToken cancellationToken = default) => ChangeStance(standing: false);

    public bool CanStandup()
    {
        const float Radius = 0.2f;
        const float Lift = 0.05f;
        const float SphereReach = 1.2f;
        const float RayReach = 1.4f;

        var (physics, centre) = (World.Physics, Controller.Transform.Position);
        var start = centre + Vector3.Up * Lift;
        // The sphere's top reaches 0.05 + 1.2 + 0.2 = 1.45 above the centre. Only if it meets
        // nothing is the ray cast, so the hit belongs to whichever probe touched. Touching the
        // player's own controller doesn't count as blocked.
        var blocked =
            physics.SphereCast(start, Radius, Vector3.Up, out var hit, SphereReach, checkStandupLayers, false)
            || physics.Raycast(centre, Vector3.Up, out hit, RayReach);
        return !blocked || hit.Collider == Controller;
    }

    protected override void OnFrame() => playerAnimator.animator.SetBool(PlayerAnimator.StandUp, IsStanding);

    private float ByStance(float standing, float crouched) => IsStanding ? standing : crouched;

    private Task ChangeStance(bool standing)
    {
        if (standing != IsStanding)
            SetStance(standing);

        return Task.CompletedTask;
    }

    private void SetStance(bool standing)
    {
        IsStanding = standing;
        playerMovementClimb.Speed = playerMovementWalk.Speed = Speed;
        UpdateHeight();
    }

    private void UpdateHeight()
    {
        var (controller, fullHeight) = (Controller, heightStandUp + heightModifier);
        // Height changes about the centre, so the centre moves by half the difference to keep the
        // feet in place. With the default heights, crouching gives -(1.2 - 0.4) / 2 = -0.4 and
        // standing up gives 0.4. The shift is made at once, the height follows in the tween.
        var rise = ByStance(MathF.Abs(heightStandUp - heightBendDown), -MathF.Abs(fullHeight - heightBendDown)) / 2;
        controller.Move(Vector3.Up * rise);
        var height = ByStance(fullHeight, heightBendDown);
        World.Tweens.To(controller, () => controller.Height, h => controller.Height = h, height, StanceSeconds);
        controller.StepOffset = ByStance(stepOffsetStandup, stepOffsetBendDown);

        checkPositionForEnemies.LocalPosition = Vector3.Up
            * ByStance(positionToCheckVisibleForEnemiesHeightStandUp, positionToCheckVisibleForEnemiesHeightBendDown);
        playerFeetPosition.LocalPosition = Vector3.Up * ByStance(positionFeetStandup, positionFeetBendDown);
        playerCamera.SetMainTargetPosition(EyePoint);
    }
}
