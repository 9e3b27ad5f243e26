namespace Quorvane.Game.Interaction;

/// <summary>A condition on some state of the world, which it can invert and can remember.</summary>
public abstract class StateConditionToInteract : ConditionToInteractBasic
{
    /// <summary>Inverts the answer: the condition is met while the state does not hold.</summary>
    public bool checkIfNotMet;

    /// <summary>Once the state was found to hold, it counts as holding for good.</summary>
    public bool meetOnce;

    private bool met;

    protected abstract bool StateHolds { get; }

    protected override bool ConditionIsMet()
    {
        if (met && meetOnce)
            return !checkIfNotMet;

        if (!StateHolds)
            return checkIfNotMet;

        met = true;
        OnStateFound();
        return !checkIfNotMet;
    }

    /// <summary>An evaluation has found the state holding, whatever <see cref="checkIfNotMet"/> makes of it.</summary>
    protected virtual void OnStateFound() => RaiseConditionMet();
}
