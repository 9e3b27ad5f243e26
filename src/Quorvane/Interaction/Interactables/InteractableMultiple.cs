using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>An interactable to hand a use on to, and the checkable event that decides whether it gets it.</summary>
public sealed class InteractableByCheckableEvent
{
    [Required] public Interactable interactable = null!;

    /// <summary>The state that the event must be in. Counts only for the follow-up and the fallback.</summary>
    public bool needAchieved = true;

    [CheckableEvent] public string mandatoryEventToInteract = "";
}

/// <summary>
/// Has no response of its own. It hands a use on to every listed interactable that is ready and then to a follow-up,
/// or to a fallback if none was ready. None of them gets the caller's token.
/// </summary>
public sealed class InteractableMultiple : Component, IInteractable
{
    public bool disableOnInteract;
    public bool disableColliderOnInteract;
    public bool enabledItem = true;
    public List<InteractableByCheckableEvent> interactableConditions = [];

    /// <summary>The follow-up.</summary>
    public InteractableByCheckableEvent? interactableEventAfterInteraction;

    /// <summary>The fallback.</summary>
    public InteractableByCheckableEvent? interactableEventIfNotInteraction;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    /// <summary>Never raised: the interactables that get the use raise their own.</summary>
    public event Action? OnInteract { add { } remove { } }

    public event Action? OnInteractionBegin;

    /// <summary>Only keeps the crosshair off it; <see cref="Interact"/> doesn't ask.</summary>
    public bool Enabled
    {
        get => enabledItem;
        set => enabledItem = value;
    }

    public bool MetConditions => interactableConditions.TrueForAll(static entry => entry.interactable.MetConditions);

    public async Task<bool> Interact(CancellationToken cancellationToken = default)
    {
        if (HandOn(interactableConditions.Where(IsReady)))
        {
            OnInteractionBegin?.Invoke();
            return await FollowUp(answerWithout: false);
        }

        return interactableEventIfNotInteraction is { } fallback && Passes(fallback)
            && await fallback.interactable.Interact(cancellationToken);
    }

    public async Task<bool> InteractWithoutCondition(CancellationToken cancellationToken = default)
    {
        HandOn(interactableConditions);
        return await FollowUp(answerWithout: true);
    }

    public void StopInteraction() { }

    private static bool HandOn(IEnumerable<InteractableByCheckableEvent> entries)
    {
        var any = false;
        foreach (var entry in entries)
        {
            entry.interactable.Interact().Forget();
            any = true;
        }

        return any;
    }

    private async Task<bool> FollowUp(bool answerWithout)
    {
        if (interactableEventAfterInteraction is { } followUp && Passes(followUp))
            return await followUp.interactable.Interact();

        TryDisable();
        return answerWithout;
    }

    private bool IsReady(InteractableByCheckableEvent entry) =>
        entry.interactable.Owner.IsActive && entry.interactable.Enabled && entry.interactable.MetConditions
        && checkableEventsProvider.IsAchieved(entry.mandatoryEventToInteract);

    private bool Passes(InteractableByCheckableEvent entry) => entry.needAchieved
        == (entry.mandatoryEventToInteract == "" || checkableEventsProvider.IsAchieved(entry.mandatoryEventToInteract));

    private void TryDisable()
    {
        if (disableOnInteract)
            Enabled = false;

        if (disableColliderOnInteract)
            Owner.Require<Collider>().IsEnabled = false;
    }
}
