using Quorvane.Game.IA;

namespace Quorvane.Game.Player;

/// <summary>The first-person player, as everything else sees it.</summary>
public interface IPlayer : ILiveDead
{
    event Action? OnPlayerStun;

    event Action? OnGetHitEvent;

    /// <summary>Follows <see cref="ILiveDead.OnKilledByEnemy"/>.</summary>
    event Action? OnPlayerJumpscare;

    /// <summary>A catch or a stun has ended with <see cref="Free"/>.</summary>
    event Action? OnFreed;

    IPlayerCamera PlayerCamera { get; }

    /// <summary>The active movement: walking, or climbing.</summary>
    IPlayerMovement PlayerMovement { get; }

    IPlayerAnimator playerAnimator { get; }

    IItemsGrabber ItemsGrabber { get; }

    IItemsSelector ItemsSelector { get; }

    IItemsCrafter ItemsCrafter { get; }

    IWeaponsRecharger WeaponsRecharger { get; }

    bool CanMove { get; set; }

    bool CanLook { get; set; }

    bool IsStanding { get; }

    bool Alive { get; }

    /// <summary>The stance's walking speed, before any modifier.</summary>
    float Speed { get; }

    /// <summary>Extra standing height.</summary>
    float HeightModifier { set; }

    ZoneDetector ZoneDetector { get; }

    ITarget TargetBehaviour { get; }

    /// <summary>The player's root, which stays put.</summary>
    Transform PlayerTransform { get; }

    /// <summary>The centre of the walking capsule: where the player really is.</summary>
    Transform Body => PlayerMovement.CharacterController.Transform;

    /// <summary>Places and revives the player, and leaves moving and looking off.</summary>
    Task Spawn(Transform spawnTransform, bool visible, CancellationToken cancellationToken = default);

    /// <summary>Does not ask <see cref="CanStandup"/>; the caller does.</summary>
    Task StandUp(CancellationToken cancellationToken = default);

    Task BendDown(CancellationToken cancellationToken = default);

    /// <summary>Whether there is room overhead.</summary>
    bool CanStandup();

    /// <summary>Carries a living player through these poses, out of the enemies' reach. Leaves looking off.</summary>
    Task MoveTo(IReadOnlyList<Transform> path, CancellationToken cancellationToken = default);

    /// <summary>Carries a living player to a point, out of the enemies' reach. Leaves looking off.</summary>
    Task MoveTo(Vector3 v, float duration, Curve curve, CancellationToken cancellationToken = default);

    /// <summary>Leaves looking on, and moving as it was.</summary>
    void Teleport(Transform targetTransform);

    Task LookAt(Vector3 position, CancellationToken cancellationToken = default);

    /// <summary>Death at the hands of an enemy that stands at <paramref name="position"/>.</summary>
    Task JumpScare(Vector3 position, CancellationToken cancellationToken = default);

    /// <summary>Falls as a ragdoll.</summary>
    void GetHit();

    /// <summary>Clears hand, selection, camera and ragdoll between levels.</summary>
    void Reset();

    /// <summary>Held by an enemy: the view is fixed to that transform until <see cref="Free"/>.</summary>
    void Catch(Transform transformToAttach, Vector3 offset);

    void Free();

    /// <summary>Gets up from a stun.</summary>
    void RestoreFall();

    /// <summary>Death by accident.</summary>
    void ForceDeath();

    /// <summary>Knocked down, until the player has struggled free.</summary>
    void Stun();
}
