/*
 * Takes the items that a panel lists and reports the one clicked.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public interface IHintItemsView : IHintContentView
{
    event Action<IItemData>? OnClickItemEvent;

    void SetItems(IReadOnlyList<IItemData> items);
}
