namespace Quorvane.Engine.Animation;

/// <summary>The states of an <see cref="Animator"/>, which begins in the first. Immutable, and may be shared.</summary>
public sealed class AnimatorGraph(params IEnumerable<AnimatorState> states)
{
    private readonly AnimatorState[] states = [.. states];

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Ways out that every state has, tried before its own.</summary>
    public IReadOnlyList<StateTransition> FromAnyState { get; init; } = [];

    /// <summary>The parameters that do not begin at 0; a bool is 1 when true.</summary>
    public IReadOnlyList<(string Name, float Value)> Defaults { get; init; } = [];

    public AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
