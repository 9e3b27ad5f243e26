/*
 * Keeps the agent's speed in step with what the enemy is doing, and moves the body for scripts.
 * Beginning and stopping set the walking flag; the crouch and climb callbacks then adjust the
 * speed, mostly without setting a stopped enemy in motion. In each frame of walking on the mesh,
 * the body turns to the next corner and arrival is tested. Scripted moves jump or glide, then give
 * the body back to the agent where it now stands.
 */
using Quorvane.Game.Zones;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Drives the enemy's agent: picks its speed, turns the body the way it goes, and reports arrivals.</summary>
public sealed class EnemyWalkerNavigation : Component, IEnemyWalker
{
    private const float ClimbingSpeed = 0.4f;

    /// <summary>A scripted move that is longer than this is a jump.</summary>
    private const float LongestGlide = 2;

    public CapsuleCollider? capsuleCollider;
    [Required] public NavAgent agent = null!;
    public float minDistanceToReachTarget = 0.6f;

    /// <summary>In metres a second. The enemy's stats replace them at each level start.</summary>
    public float walkSpeed = 1, runSpeed = 3.5f, crouchSlowSpeed = 0.7f, crouchFastSpeed = 0.7f;

    [Inject] private IGameRestarter gameRestarter = null!;

    /// <summary>
    /// True from a begin to the next stop; turning, arrival reports and the return to upright speed
    /// depend on it.
    /// </summary>
    private bool walking;
    private bool crouching;

    public event Action? OnWalkingDestinationReached;

    public event Action<float>? OnWalkSpeedUpdated;

    public Vector3 Destination => agent.Destination;

    public Vector3 Position => Transform.Position;

    public float Speed
    {
        get => agent.speed;
        private set
        {
            // Listeners are told after the agent has the new value, and on every assignment, even
            // of an equal speed.
            agent.speed = value;
            OnWalkSpeedUpdated?.Invoke(value);
        }
    }

    public float WalkSpeed { get => walkSpeed; set => walkSpeed = value; }

    public float RunSpeed { get => runSpeed; set => runSpeed = value; }

    public float CrouchSlowSpeed { get => crouchSlowSpeed; set => crouchSlowSpeed = value; }

    public float CrouchFastSpeed { get => crouchFastSpeed; set => crouchFastSpeed = value; }

    public float RemainingDistanceToDestination => agent.RemainingDistance;

    public bool IsRunning { get; private set; }

    private float UprightSpeed => IsRunning ? runSpeed : walkSpeed;

    private float CrouchedSpeed => IsRunning ? crouchFastSpeed : crouchSlowSpeed;

    public void BeginAbility() => BeginAbility(run: false);

    public void BeginAbility(bool run)
    {
        (IsRunning, walking, agent.IsStopped) = (run, true, false);
        // Comes after IsRunning is set, since both speeds are picked by it. An enemy that begins
        // inside a low passage gets its crouched speed at once.
        Speed = crouching ? CrouchedSpeed : UprightSpeed;
    }

    public void StopAbility()
    {
        (walking, agent.IsStopped, agent.Velocity) = (false, true, Vector3.Zero);
        Speed = 0;
    }

    public void OnStartCrouching()
    {
        // Remembered even while stopped: the speed stays 0 now, and the next begin picks the
        // crouched one.
        crouching = true;
        if (Speed > 0)
            Speed = CrouchedSpeed;
    }

    public void OnStopCrouching()
    {
        crouching = false;
        WalkUpright();
    }

    public void OnStartClimbing()
    {
        if (Speed > 0)
            Speed = ClimbingSpeed;
    }

    public void OnStopClimbing() => WalkUpright();

    public void OnDie() => capsuleCollider?.IsEnabled = false;

    public void OnResurrect()
    {
        agent.IsEnabled = true;
        capsuleCollider?.IsEnabled = true;
    }

    public void SetDestination(NavPath path, Vector3 position) => agent.SetPath(path);

    public async Task MoveToTransform(Transform transform, Location location)
    {
        // At exactly 2 metres it still glides. The location is changed only after the move, so
        // during a glide the enemy counts as being in the old one.
        if (Vector3.Distance(agent.Transform.Position, transform.Position) > LongestGlide)
            MoveToTransformInstant(transform);
        else
            await MoveToTransformSmooth(transform);

        Owner.Get<ILocationChanger>()?.Location = location;
    }

    public void MoveToTransformInstant(Transform transform)
    {
        agent.Transform.SetPose(transform.Position, transform.Rotation);
        HandBackToAgent();
    }

    public async Task MoveToTransformSmooth(Transform transform)
    {
        // The time is taken before the body moves: 1.5 metres at a walk speed of 1 take 1.5
        // seconds. The agent lets go of the position so that it doesn't fight the tween.
        var (body, seconds) = (agent.Transform, SecondsTo(transform.Position));
        agent.DrivesPosition = false;
        await Tweens.Sequence(body)
            .Append(body.TweenPosition(transform.Position, seconds))
            .Join(body.TweenLocalRotation(transform.LocalRotation, seconds))
            .DOAsync();
        // The enemy may have been destroyed during the glide, and then there is no agent to hand
        // back to.
        if (!IsDestroyed)
            HandBackToAgent();
    }

    public Task MoveToPosition(Vector3 position) =>
        agent.Transform.TweenPosition(position, SecondsTo(position)).DOAsync();

    /// <summary>
    /// Starts at rest, so nothing moves until a begin.
    /// </summary>
    protected override void OnCreate() => StopAbility();

    protected override void OnStart()
    {
        Listen(() => gameRestarter.OnStartLevel += TakeStats, () => gameRestarter.OnStartLevel -= TakeStats);
    }

    protected override void OnFrame()
    {
        if (!walking || !agent.IsOnMesh)
            return;

        // On a link the facing is left alone, so a climber's turn to its ladder isn't undone.
        if (!agent.IsOnLink)
            TurnTowards(agent.SteeringTarget);

        if (agent.RemainingDistance < minDistanceToReachTarget)
            OnWalkingDestinationReached?.Invoke();
    }

    /// <summary>Turns about the vertical only, so the body keeps its tilt.</summary>
    private void TurnTowards(Vector3 corner)
    {
        var way = (corner - Position).Flat.Normalized;
        // A corner straight above or below leaves no flat direction to look in.
        if (way == Vector3.Zero)
            return;

        var (now, look) = (Transform.Rotation, Quaternion.LookRotation(way));
        var wanted = new Quaternion(now.X, look.Y, now.Z, look.W);
        // Covers a share of the remaining turn: an angular speed of 5 over a 0.02 second frame
        // gives a tenth. The clamp keeps a long frame from turning past the goal.
        Transform.Rotation = Quaternion.Lerp(now, wanted, Scalar.Clamp01(agent.angularSpeed * Clock.DeltaTime));
    }

    private void WalkUpright()
    {
        // A stopped enemy keeps speed 0 when it stands up or leaves a ladder.
        if (walking)
            Speed = UprightSpeed;
    }

    /// <summary>
    /// Uses the walk speed even for a running enemy, and needs it to be above 0.
    /// </summary>
    private float SecondsTo(Vector3 place) => Vector3.Distance(agent.Transform.Position, place) / walkSpeed;

    private void HandBackToAgent()
    {
        agent.DrivesPosition = true;
        // Puts the agent where the body is now, so it doesn't carry on from where it let go.
        agent.Warp(Position);
    }

    private void TakeStats()
    {
        // Without stats the present speeds stay. New ones don't touch the current Speed; they
        // count from the next time it is picked.
        if (Owner.Get<IEnemyProperties>()?.CurrentStats is not { } stats)
            return;

        (walkSpeed, runSpeed) = (stats.Speed, stats.RunSpeed);
        (crouchSlowSpeed, crouchFastSpeed) = (stats.CrouchSlowSpeed, stats.CrouchFastSpeed);
    }
}
