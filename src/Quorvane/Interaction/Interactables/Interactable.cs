namespace Quorvane.Game.Interaction;

/// <summary>
/// The pipeline of a use: the enabled check, the conditions with their feedback, the begin event, and then the
/// response, which runs every <see cref="IOnInteract"/> of this object together.
/// </summary>
public class Interactable : Component, IInteractable
{
    public bool disableOnInteract;
    public bool disableColliderOnInteract;
    public bool enabledItem = true;

    /// <summary>Objects that each carry a condition; these are asked in this order.</summary>
    public List<SceneObject> conditionsToInteractObjects = [];

    private List<IConditionToInteract>? conditionsToInteract;
    private bool respondingToInteraction;

    public event Action? OnInteract;

    public event Action? OnInteractionBegin;

    public virtual bool Enabled
    {
        get => enabledItem;
        set => enabledItem = value;
    }

    public bool MetConditions => FirstUnmetCondition() is null;

    /// <summary>The first condition of each object that has one.</summary>
    public static List<IConditionToInteract> ConditionsOn(IEnumerable<SceneObject> objects) =>
        [.. objects.Select(holder => holder.Get<IConditionToInteract>()).OfType<IConditionToInteract>()];

    public virtual async Task<bool> Interact(CancellationToken cancellationToken = default)
    {
        if (!Enabled || !await CheckConditions(cancellationToken))
            return false;

        OnInteractionBegin?.Invoke();
        return await ItemResponseToInteraction(cancellationToken);
    }

    public virtual Task<bool> InteractWithoutCondition(CancellationToken cancellationToken = default) =>
        ItemResponseToInteraction(cancellationToken);

    public virtual void StopInteraction() { }

    public void SetNewConditions(List<IConditionToInteract> newConditions) => conditionsToInteract = newConditions;

    protected override void OnCreate() => conditionsToInteract ??= ConditionsOn(conditionsToInteractObjects);

    /// <summary>
    /// Responds, unless a response is still running. Only a use that the player gave up answers false.
    /// </summary>
    protected virtual async Task<bool> ItemResponseToInteraction(CancellationToken cancellationToken)
    {
        if (respondingToInteraction)
            return true;

        respondingToInteraction = true;
        try
        {
            TryDisable();
            OnInteract?.Invoke();
            await Owner.GetAll<IOnInteract>().RunTogether(response => response.DoOnInteract(cancellationToken));
            return true;
        }
        finally
        {
            respondingToInteraction = false;
        }
    }

    protected void TryDisable()
    {
        if (disableOnInteract)
            Enabled = false;

        if (disableColliderOnInteract)
            Owner.Require<Collider>().IsEnabled = false;

        if (disableOnInteract || disableColliderOnInteract)
            Owner.Get<ISelectable>()?.Unselect();
    }

    private async Task<bool> CheckConditions(CancellationToken cancellationToken)
    {
        if (FirstUnmetCondition() is not { } unmet)
            return true;

        await unmet.ShowConditionFeedback(cancellationToken);
        return false;
    }

    // An object that has never been active has had no create hook, and can be used all the same.
    private IConditionToInteract? FirstUnmetCondition() =>
        (conditionsToInteract ??= ConditionsOn(conditionsToInteractObjects)).Find(static condition => !condition.IsMet);
}
