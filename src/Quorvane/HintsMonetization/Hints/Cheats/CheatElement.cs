namespace Quorvane.Data.Progression.Cheat;

/// <summary>
/// The base of the cheat's elements, each named after its item or puzzle. Solving one also runs every consequence on
/// its object, all at once, and waits for them all.
/// </summary>
public abstract class CheatElement : Component, ICheatElement
{
    /// <summary>A term.</summary>
    [Term] public string text = "";

    public virtual string TextToDisplay => text;

    public abstract string Name { get; }

    public abstract Vector3 ElementPosition { get; }

    public abstract Task DoCheat(CancellationToken cancellationToken);

    public virtual Task DoOnCheatConsequences(CancellationToken cancellationToken) =>
        Task.WhenAll(Owner.GetAll<IOnCheat>().Select(consequence => consequence.DoOnCheat(cancellationToken)));
}
