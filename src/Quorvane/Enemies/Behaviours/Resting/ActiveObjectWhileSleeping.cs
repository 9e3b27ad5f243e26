/*
 * Switches a scene object on and off with the sleep events of the rest behaviour on the same
 * owner. Nothing is set at the start, so the object keeps its scene state until the first event
 * arrives.
 */
namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>Shows an object while the rest behaviour beside it sleeps.</summary>
public sealed class ActiveObjectWhileSleeping : Component
{
    [Required] public SceneObject objectToActive = null!;

    protected override void OnStart()
    {
        var restBehaviour = Owner.Get<IEnemyRestBehaviour>();
        this.Listen(restBehaviour, rest => rest.OnStartSleeping += Show, rest => rest.OnStartSleeping -= Show);
        this.Listen(restBehaviour, rest => rest.OnStopSleeping += Hide, rest => rest.OnStopSleeping -= Hide);
    }

    private void Show() => objectToActive.SetActive(true);

    private void Hide() => objectToActive.SetActive(false);
}
