using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Puzzles;

/// <summary>
/// Uses up a set of interactables one at a time, in random order, each use going to one still enabled; the last use
/// hides a marker and achieves an event. A watched rewarded video puts the whole set back.
/// </summary>
public sealed class InteractableSerialSetManager : OnInteract, IRestorer
{
    public SceneObject? objectToUnactiveWhenAll;
    public List<Interactable> interactables = [];
    public ShowRewardedVideoButtonOnSelect? rewardedVideoEvent;
    [CheckableEvent(Achieves = true)] public string achieveEventOnRunOutOfInteractables = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override async Task DoOnInteract(CancellationToken cancellationToken)
    {
        List<Interactable> enabled = [.. interactables.Where(static member => member.Enabled)];
        // With none left there is nothing to draw from, and nothing to run out of.
        if (enabled.Count == 0)
            return;

        var last = enabled.Count == 1;
        if (last)
            objectToUnactiveWhenAll?.SetActive(false);

        await World.Random.Pick(enabled).Interact(cancellationToken);
        if (last)
            checkableEventsProvider.Achieve(achieveEventOnRunOutOfInteractables);
    }

    public void Restore()
    {
        objectToUnactiveWhenAll?.SetActive(true);
        foreach (var member in interactables)
        {
            member.Owner.Get<IRestorer>()?.Restore();
            member.Enabled = true;
        }

        checkableEventsProvider.Fail(achieveEventOnRunOutOfInteractables);
    }

    protected override void OnCreate() =>
        Listen(rewardedVideoEvent, v => v.OnRewardedVideoShown += Restore, v => v.OnRewardedVideoShown -= Restore);
}
