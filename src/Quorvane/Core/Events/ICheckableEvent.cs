namespace Quorvane.CheckableEvents;

/// <summary>
/// A named flag of game state that one component sets and others test or wait for, knowing only its name.
/// </summary>
public interface ICheckableEvent
{
    event Action? OnFail;

    string Name { get; }

    bool Achieved { get; }

    /// <summary>Clears the flag and tells the listeners, even if it was clear.</summary>
    void Fail();
}
