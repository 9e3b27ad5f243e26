/*
 * Extends the page contract with events carrying the linked item or puzzle clicked.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public interface IHintPuzleModule : IHintModule
{
    event Action<IItemData>? OnClickLinkedItemEvent;

    event Action<IPuzleData>? OnClickLinkedPuzleEvent;
}
