namespace Quorvane.CheckableEvents;

public interface ICheckableSimpleEvent : ICheckableEvent
{
    event Action? OnAchieve;

    /// <summary>Sets the flag and tells the listeners, even if it was set.</summary>
    void Achieve();
}
