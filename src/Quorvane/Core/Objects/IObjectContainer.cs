/*
 * Describes a list whose additions and removals others can follow through events.
 */
namespace Quorvane.Utils;

public interface IObjectContainer<T>
{
    event Action<T>? OnAddedItem;

    event Action<T>? OnRemovedItem;

    List<T> Objects { get; }

    void Add(T item);

    void Remove(T item);
}
