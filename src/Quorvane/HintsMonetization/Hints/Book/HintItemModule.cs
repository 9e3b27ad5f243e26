/*
 * Fills the item page of the hints book: the base class shows the panels common to both pages, and
 * this one adds the list of puzzles that need the item. A click in that list is passed on as an
 * event, which the book answers by selecting the puzzle.
 */
using Quorvane.Data;
using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>The hints book's page of an item, with the puzzles that use it.</summary>
public class HintItemModule : HintModuleView, IHintItemModule
{
    public HintPuzlesView? puzlesView;

    [Inject] private IHintsMediator mediator = null!;

    private IHintItemData? itemData;

    public event Action<IPuzleData>? OnClickedLinkedPuzleEvent;

    public override void UpdateData(IHintData data)
    {
        if (data is not IHintItemData entry)
            return;

        itemData = entry;
        var item = entry.ItemData;
        // A place without a location still adds a null icon, so it counts towards showing the
        // locations panel.
        ShowElement(entry, item, [.. item.Locations.Select(place => place.Location?.Icon)]);
        var puzles = UsingPuzles(item);
        // With no puzzles, or no panel set, Gate gives null and the filling is skipped.
        if (Gate(puzlesView, puzles.Count > 0) is { } list)
        {
            list.Initialize(entry);
            list.SetPuzles(puzles);
        }
    }

    protected override void OnCreate()
    {
        // The base wires the shared panels, so leaving this call out would silence their unlock,
        // cheat and radar requests.
        base.OnCreate();
        ListenUnlock(puzlesView, OnUnlockContent);
        Listen(puzlesView, v => v.OnClickPuzleEvent += OnClickPuzle, v => v.OnClickPuzleEvent -= OnClickPuzle);
    }

    /// <summary>In the order of the hints data.</summary>
    private List<IPuzleData> UsingPuzles(IItemData item) =>
    [
        .. (mediator.Source.Data?.Puzles ?? []).OfType<IHintPuzleData>()
            .Select(puzle => puzle.PuzleData)
            .Where(puzle => puzle.Items.Contains(item)),
    ];

    private void OnClickPuzle(IPuzleData puzle) => OnClickedLinkedPuzleEvent?.Invoke(puzle);
}
