/*
 * A named flag that logs and announces each call, including one that repeats the current state.
 */
namespace Quorvane.CheckableEvents;

public sealed class CheckableEvent(string name, Log log) : ICheckableSimpleEvent
{
    public event Action? OnFail;

    public event Action? OnAchieve;

    public string Name => name;

    public bool Achieved { get; private set; }

    public void Achieve()
    {
        // Set before the listeners run, so that they read the new state.
        Achieved = true;
        log.Info("Achieve event " + name);
        OnAchieve?.Invoke();
    }

    public void Fail()
    {
        Achieved = false;
        log.Info("Fail event " + name);
        OnFail?.Invoke();
    }
}
