using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Player;
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Decides, each time the player hides in the place below it, whether its enemy may open it and drag them out: a
/// chasing enemy always may, a searching one one time in ten, a calm one never. After a kill there the place is out
/// of use for a while, so that the player does not come back to life in it.
/// </summary>
public sealed class HidingPlaceEnemyInteractionAllower : Component
{
    private const int OutOfUseMilliseconds = 8000;

    /// <summary>Carries the enemy's brain, and perhaps its search.</summary>
    [Required] public SceneObject enemy = null!;

    [Inject] private IPlayer player = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    private List<IInteractableByEnemy> interactablesByEnemy = [];
    private HideOnEnterPlace? hideOnEnterPlace;
    private EnemyDoAnimationOnTriggerEnter? triggerToPositionEnemy;
    private bool watchingForDeath;

    public void EnableInteractablesIfEnemyIsFollowingPlayer()
    {
        WatchForDeath();
        if (enemy.Get<IAI>()?.EnemyBehaviour is not { IsAgressiveBehaviour: true })
            return;

        if (enemy.Get<IEnemyLookForPlayerBehaviour>() is { LookingForPlayer: true } && World.Random.Range(0, 10) < 9)
            return;

        interactablesByEnemy.ForEach(static interactable => interactable.Enabled = true);
        triggerToPositionEnemy?.Owner.SetActive(true);
    }

    public void DisableInteractables()
    {
        interactablesByEnemy.ForEach(static interactable => interactable.Enabled = false);
        triggerToPositionEnemy?.Owner.SetActive(false);
        StopWatchingForDeath();
    }

    public void UnactiveHidingPlaceWhilePlayerDie() => PutOutOfUse().Forget();

    protected override void OnStart()
    {
        interactablesByEnemy = Owner.GetAllInChildren<IInteractableByEnemy>(includeInactive: true);
        interactablesByEnemy.ForEach(static interactable => interactable.Enabled = false);
        hideOnEnterPlace = Owner.GetInChildren<HideOnEnterPlace>(includeInactive: true);
        triggerToPositionEnemy = Owner.GetInChildren<EnemyDoAnimationOnTriggerEnter>(includeInactive: true);
        triggerToPositionEnemy?.Owner.SetActive(false);
        Listen(
            hideOnEnterPlace,
            place => place.OnBeginHide += EnableInteractablesIfEnemyIsFollowingPlayer,
            place => place.OnBeginHide -= EnableInteractablesIfEnemyIsFollowingPlayer);
        Listen(
            hideOnEnterPlace,
            place => place.OnExit += DisableInteractables,
            place => place.OnExit -= DisableInteractables);
        WhenDestroyed(StopWatchingForDeath);
    }

    private async Task PutOutOfUse()
    {
        hideOnEnterPlace = Owner.GetInChildren<HideOnEnterPlace>(includeInactive: true);
        hideOnEnterPlace?.Owner.SetActive(false);
        triggerToPositionEnemy?.Owner.SetActive(false);
        await timeAdapter.Delay(OutOfUseMilliseconds, Lifetime);
        hideOnEnterPlace?.Owner.SetActive(true);
    }

    // Only a death during a visit counts, so this subscription comes and goes by hand.
    private void WatchForDeath()
    {
        StopWatchingForDeath();
        player.OnKilledByEnemy += UnactiveHidingPlaceWhilePlayerDie;
        watchingForDeath = true;
    }

    private void StopWatchingForDeath()
    {
        if (watchingForDeath)
            player.OnKilledByEnemy -= UnactiveHidingPlaceWhilePlayerDie;

        watchingForDeath = false;
    }
}
