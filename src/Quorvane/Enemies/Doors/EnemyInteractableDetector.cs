/*
 * Casts a short ray ahead from originTransform at intervals while the ability is on, and raises
 * OnInteractionDetected for an enabled interactable that is not an open door. BeginAbility arms
 * the timer, OnFrame casts when it is due, and Examine decides whether the hit is reported; using
 * the thing is left to the listeners.
 */
using Quorvane.Game.Interaction;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Feels straight ahead, now and then, for a closed door or anything else that an enemy can use.</summary>
public sealed class EnemyInteractableDetector : Component, IEnemyInteractableDetector
{
    public LayerMask layersToCheck;
    [Required] public Transform originTransform = null!;
    public float secondsBetweenChecking = 0.5f;

    /// <summary>How far ahead it feels.</summary>
    public float minDistance = 0.6f;

    public bool canInteract = true;

    /// <summary>Logs what it finds.</summary>
    public bool debugs;

    private bool checking;
    private double nextCheck;

    public event Action<IInteractableByEnemy, Vector3, bool>? OnInteractionDetected;

    public void BeginAbility()
    {
        // A repeated begin leaves the running timer alone. Otherwise the first check is due at
        // once, unless canInteract is off, which keeps the detector idle until a later begin.
        if (!checking)
            (checking, nextCheck) = (canInteract, Clock.PreciseTime);
    }

    public void StopAbility() => checking = false;

    protected override void OnFrame()
    {
        if (!checking || !Clock.HasReached(nextCheck))
            return;

        // Counted from now, not from the missed time, so a slow frame costs one check and not a
        // burst: a check at 10.0 s makes the next due at 10.5 s.
        nextCheck = Clock.PreciseTime + secondsBetweenChecking;
        var origin = originTransform.Position;
        if (World.Physics.Raycast(
            origin, Transform.Forward, out var hit, minDistance, layersToCheck, hitTriggers: false))
            Examine(hit.Collider.Owner, hit.Normal);
    }

    private void Examine(SceneObject found, Vector3 lastHitNormal)
    {
        var interactable = found.Get<IInteractableByEnemy>();
        if (interactable is not { Enabled: true })
        {
            Explain(interactable is null ? $"detecta otra cosa: {found.Name}" : "Interactable NO enabled");
            return;
        }

        Explain("interactable found");
        var door = found.Get<IOpenClose>();
        if (door is { IsOpen: true })
            return;

        if (door is not null)
            Explain("Try to Open Interactable");

        // Open doors have returned above, so the flag for an open door is false here.
        OnInteractionDetected?.Invoke(interactable, lastHitNormal, false);
    }

    private void Explain(string finding)
    {
        if (debugs)
            Log.Info(finding);
    }
}
