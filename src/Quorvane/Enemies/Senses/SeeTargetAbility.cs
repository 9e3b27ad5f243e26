using Quorvane.Game.Player;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Sees the player inside a cone, or all round at arm's length, if nothing stands between them.</summary>
public sealed class SeeTargetAbility : Component, IEnemySeeTarget
{
    private const float NearRange = 1.5f;

    /// <summary>The layers of the player and of whatever hides them.</summary>
    public LayerMask layersToCheck;

    /// <summary>The eyes, which look along their +z.</summary>
    [Required] public Transform originTransform = null!;

    public float maxDistance = 15;

    /// <summary>The bounds on the angle, never negative, between straight ahead and the player.</summary>
    public float minAngle = -90, maxAngle = 90;

    /// <summary>Logs why the player is seen or not.</summary>
    public bool debugs;

    [Inject] private IGameRestarter gameRestarter = null!;

    private ITarget? target;
    private bool looking;

    public event Action? OnTargetSeen;

    public event Action? OnTargetLost;

    public bool SeeTarget { get; private set; }

    public Transform OriginPoint => originTransform;

    public float MaxDistanceToSee
    {
        get => maxDistance;
        set => maxDistance = value;
    }

    public float AngleToSee
    {
        get => maxAngle;
        set => (minAngle, maxAngle) = (-value, value);
    }

    [Inject]
    public void Inject(IPlayer? player = null) => target = player?.TargetBehaviour;

    public void BeginAbility() => looking = true;

    public void StopAbility() => looking = false;

    public void ModifySeeAngle(float modifier)
    {
        AngleToSee += modifier / 100 * AngleToSee;
        Log.Info($"Modified Angle to see is {AngleToSee}");
    }

    protected override void OnStart()
    {
        Listen(() => gameRestarter.OnStartLevel += TakeStats, () => gameRestarter.OnStartLevel -= TakeStats);
    }

    protected override void OnFrame()
    {
        if (!looking || target is null)
        {
            SeeTarget = false;
            return;
        }

        var towards = target.CheckPosition.Position - originTransform.Position;
        var isNear = towards.Length() < NearRange;
        var hit = isNear || IsInCone(towards) ? FirstHit(towards) : null;
        if (isNear && hit is not null)
            Explain("ve al player porque está muy cerca");

        if (hit == target.Collider && target.IsVisible)
            See(isNear);
        else
            Lose(hit, atOnce: isNear && (hit is null || !target.IsVisible));
    }

    private bool IsInCone(Vector3 towards) => towards.Length() < maxDistance
        && Vector3.Angle(towards, originTransform.Forward) is var angle && angle >= minAngle && angle <= maxAngle;

    private Collider? FirstHit(Vector3 towards) =>
        World.Physics.Raycast(
            originTransform.Position, towards, out var hit, maxDistance, layersToCheck, hitTriggers: false)
            ? hit.Collider
            : null;

    private void See(bool isNear)
    {
        OnTargetSeen?.Invoke();
        SeeTarget = true;
        if (isNear)
            Explain("Called OnTargetSeen");
    }

    /// <summary>
    /// Unless the loss is at once, its listeners can still read whether the player was seen a frame ago.
    /// </summary>
    private void Lose(Collider? hit, bool atOnce)
    {
        if (debugs && !atOnce && hit is not null && hit != target?.Collider)
            Explain($"No ve al player poruqe hay algo en medio:{hit.Owner.Name}");

        SeeTarget &= !atOnce;
        OnTargetLost?.Invoke();
        SeeTarget = false;
    }

    private void Explain(string reason)
    {
        if (debugs)
            Log.Info(reason);
    }

    private void TakeStats()
    {
        if (Owner.Get<IEnemyProperties>()?.CurrentStats is not { } stats)
            return;

        AngleToSee = stats.SeeAngle;
        Log.Info($"Start Angle to see is {AngleToSee}");
    }
}
