namespace Quorvane.CheckableEvents;

/// <summary>A checkable event whose listeners learn what it was achieved with.</summary>
public interface ICheckableTypedEvent<T> : ICheckableEvent
{
    event Action<T>? OnAchieve;

    void Achieve(T type);
}
