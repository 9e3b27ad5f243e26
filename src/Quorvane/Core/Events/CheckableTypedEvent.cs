/*
 * A named flag that passes the achieving value to its listeners without keeping it, so a late
 * subscriber can learn only that it is achieved.
 */
namespace Quorvane.CheckableEvents;

public sealed class CheckableTypedEvent<T>(string name) : ICheckableTypedEvent<T>
{
    public event Action? OnFail;

    public event Action<T>? OnAchieve;

    public string Name => name;

    public bool Achieved { get; private set; }

    public void Achieve(T type)
    {
        Achieved = true;
        OnAchieve?.Invoke(type);
    }

    public void Fail()
    {
        Achieved = false;
        OnFail?.Invoke();
    }
}
