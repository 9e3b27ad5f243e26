/*
 * Extends the page contract with an event carrying the linked puzzle clicked.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public interface IHintItemModule : IHintModule
{
    event Action<IPuzleData>? OnClickedLinkedPuzleEvent;
}
