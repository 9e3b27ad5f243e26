/*
 * Fills the puzzle page of the hints book: the base class shows the panels common to both pages,
 * and this one adds a list of the puzzle's items and linked puzzles. Clicks in the list leave as
 * two separate events, which the book answers by selecting the clicked entry and switching tabs if
 * needed.
 */
using Quorvane.Data;
using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>The hints book's page of a puzzle, with the items it needs and the puzzles linked to it.</summary>
public class HintPuzleModule : HintModuleView, IHintPuzleModule
{
    public HintItemsAndPuzlesView? itemsAndPuzlesView;

    private IHintPuzleData? puzleData;

    public event Action<IItemData>? OnClickLinkedItemEvent;

    public event Action<IPuzleData>? OnClickLinkedPuzleEvent;

    public override void UpdateData(IHintData data)
    {
        // Data of another kind is ignored, and the page keeps the puzzle it had.
        if (data is not IHintPuzleData entry)
            return;

        puzleData = entry;
        var puzle = entry.PuzleData;
        Log.Info("Selected Puzle is " + puzle.Name);
        ShowElement(entry, puzle, [.. puzle.Locations.Select(place => place.Icon)]);
        // Gate switches the panel's object on or off first, and gives it back only when it is to
        // be filled.
        if (Gate(itemsAndPuzlesView, puzle.Items.Count > 0) is { } list)
        {
            list.Initialize(entry);
            list.SetData(puzle.Items, puzle.Puzles);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // An unlock here raises the base's OnGetDirtyEvent, on which the book checks whether the
        // selected entry is now completed.
        ListenUnlock(itemsAndPuzlesView, OnUnlockContent);
        Listen(
            itemsAndPuzlesView,
            v => v.OnClickItemEvent += OnClickItem,
            v => v.OnClickItemEvent -= OnClickItem);
        Listen(
            itemsAndPuzlesView,
            v => v.OnClickPuzleEvent += OnClickPuzle,
            v => v.OnClickPuzleEvent -= OnClickPuzle);
    }

    private void OnClickItem(IItemData item)
    {
        Log.Info("Clicked Item = " + item.Name);
        OnClickLinkedItemEvent?.Invoke(item);
    }

    private void OnClickPuzle(IPuzleData puzle)
    {
        Log.Info("Clicked Item = " + puzle.Name);
        OnClickLinkedPuzleEvent?.Invoke(puzle);
    }
}
