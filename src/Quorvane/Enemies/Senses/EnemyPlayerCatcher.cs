using Quorvane.Data;
using Quorvane.Game.Player;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>The line along which the player was once reached.</summary>
public readonly record struct DebugRayData(Vector3 origin, Vector3 target);

/// <summary>
/// Reports a visible player who is within reach of the enemy's feet or eyes, with nothing in between. Its object needs
/// a direct child called <see cref="KillPositionName"/>.
/// </summary>
public sealed class EnemyPlayerCatcher : Component, IEnemyPlayerCatcher
{
    public const string KillPositionName = "KillPosition";

    /// <summary>The layers of the player and of whatever shields them.</summary>
    public LayerMask layersToCheck;

    /// <summary>Left out, it is the first <see cref="EnemyEyesReference"/> below.</summary>
    public Transform? enemyEyes;

    [Required] public Transform enemyFeet = null!;
    public float catchDistance = 1;
    public bool canCatch = true;

    /// <summary>Logs why a player within reach is not caught, and keeps <see cref="rays"/>.</summary>
    public bool debugs;

    public List<DebugRayData> rays = [];

    [Inject] private IPlayer player = null!;
    [Inject] private ISettings settings = null!;

    private Transform killPositionForAnimation = null!;

    public event Action<Transform>? OnCatchPlayer;

    public void BeginAbility() => canCatch |= settings.DifficultyMode != DifficultyMode.Ghost;

    public void StopAbility() => canCatch = false;

    public void DisableAbility() => layersToCheck = LayerMask.None;

    protected override void OnCreate()
    {
        enemyEyes ??= Owner.GetInChildren<EnemyEyesReference>(includeInactive: true)?.Transform;
        killPositionForAnimation = Owner.Child(KillPositionName)?.Transform
            ?? throw new InvalidOperationException($"{Owner} has no child called {KillPositionName}.");
    }

    protected override void OnFrame()
    {
        if (!canCatch || !player.CanBeCatched || !IsWithinReach(player.TargetBehaviour))
            return;

        var body = player.PlayerMovement.CharacterController;
        if (!CastTowards(body.Transform.Position, out var hit))
            return;

        if (hit.Collider == body && body.Owner.GetInParents<ITarget>() is { IsVisible: true })
            Catch(hit.Point);
        else if (debugs)
            Log.Info(WhyNot(hit.Collider, body));
    }

    private static string WhyNot(Collider hit, Collider body) =>
        hit != body ? $"esta detectando:{hit.Owner.Name}"
        : body.Owner.GetInParents<ITarget>() is null ? "Player target es null"
        : "player target no es visible";

    private bool IsWithinReach(ITarget target) =>
        Vector3.Distance(enemyFeet.Position, target.FeetPosition.Position) < catchDistance
        || (enemyEyes is not null
            && Vector3.Distance(enemyEyes.Position, target.CheckPosition.Position) < catchDistance);

    private bool CastTowards(Vector3 body, out CastHit hit)
    {
        // A player who is crouched under something is reached on the level, below whatever covers them.
        var origin = Transform.Position;
        var length = Vector3.Distance(origin, body);
        if (!player.IsStanding && !player.CanStandup())
            origin.Y = body.Y;

        return World.Physics.Raycast(origin, body - origin, out hit, length, layersToCheck, hitTriggers: false);
    }

    private void Catch(Vector3 point)
    {
        if (debugs)
            rays.Add(new DebugRayData(Transform.Position, point));

        OnCatchPlayer?.Invoke(killPositionForAnimation);
    }
}
