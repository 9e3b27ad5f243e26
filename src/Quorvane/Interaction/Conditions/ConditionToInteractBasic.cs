namespace Quorvane.Game.Interaction;

/// <summary>A condition whose feedback is all the effects on its own object, played together.</summary>
public abstract class ConditionToInteractBasic : Component, IConditionToInteract
{
    public event Action? OnConditionMet;

    public bool IsMet => ConditionIsMet();

    public IReadOnlyList<IConditionToInteractEffect> effects
    {
        get => field ??= Owner.GetAll<IConditionToInteractEffect>();
        set;
    }

    public virtual Task ShowConditionFeedback(CancellationToken cancellationToken) =>
        effects.RunTogether(effect => effect.ShowConditionFeedback(cancellationToken));

    protected abstract bool ConditionIsMet();

    protected void RaiseConditionMet() => OnConditionMet?.Invoke();
}
