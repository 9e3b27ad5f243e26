using System.Diagnostics.CodeAnalysis;
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Views;

namespace Quorvane.UI;

/// <summary>
/// An icon that says the hints book has something about an item or a puzzle at hand, as level scripts signal with two
/// events that carry it. The open-hints button then turns to that page, the puzzle before the item.
/// </summary>
[SuppressMessage("Naming", "CA1707", Justification = "The name that the game's screens know it by.")]
public class UI_Notification_Hints : Component
{
    private const float OpenDelaySeconds = 0.1f;

    [Required] public SceneObject notification_icon = null!;
    public string hintItemActiveName = "";
    public string hintPuzleActiveName = "";

    [Inject] private ISettings settings = null!;

    private ICanvasRoot canvasRoot = null!;
    private ICheckableAssetEventsProvider assetEvents = null!;
    private List<Action> unsubscribes = [];
    private IAssetData? currentItem;
    private IAssetData? currentPuzle;

    public IAssetData? SelectedAsset => currentPuzle ?? currentItem;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, ICheckableAssetEventsProvider checkableAssetEventsProvider) =>
        (this.canvasRoot, assetEvents) = (canvasRoot, checkableAssetEventsProvider);

    // Heard while enabled, not for the component's life: enabling and disabling move these.
    protected override void OnEnable()
    {
        var controls = canvasRoot.GameInputControllerManager;
        var item = assetEvents.GetCheckableEvent(hintItemActiveName);
        var puzle = assetEvents.GetCheckableEvent(hintPuzleActiveName);
        controls.OnOpenHintsGameActionBegin += Open;
        item.OnAchieve += ItemAchieved;
        puzle.OnAchieve += PuzleAchieved;
        item.OnFail += ItemFailed;
        puzle.OnFail += PuzleFailed;
        unsubscribes =
        [
            () => controls.OnOpenHintsGameActionBegin -= Open,
            () => item.OnAchieve -= ItemAchieved,
            () => puzle.OnAchieve -= PuzleAchieved,
            () => item.OnFail -= ItemFailed,
            () => puzle.OnFail -= PuzleFailed,
        ];
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        unsubscribes.ForEach(unsubscribe => unsubscribe());
        unsubscribes = [];
    }

    private void ItemAchieved(IAssetData? asset) => Remember(asset, currentPuzle);

    private void ItemFailed() => Remember(null, currentPuzle);

    private void PuzleAchieved(IAssetData? asset) => Remember(currentItem, asset);

    private void PuzleFailed() => Remember(currentItem, null);

    private void Remember(IAssetData? item, IAssetData? puzle)
    {
        (currentItem, currentPuzle) = (item, puzle);
        notification_icon.SetActive(SelectedAsset is not null);
    }

    private void Open() => OpenSoon().Forget();

    private async Task OpenSoon()
    {
        if (!settings.IsPlaying || !notification_icon.IsActive)
            return;

        // Real time, so that it also passes in a paused game.
        await Clock.DelayUnscaled(OpenDelaySeconds, Lifetime);
        switch (SelectedAsset)
        {
            case IPuzleData puzle:
                canvasRoot.HintsView?.SelectPuzle(puzle);
                break;
            case IItemData item:
                canvasRoot.HintsView?.SelectItem(item);
                break;
        }

        notification_icon.SetActive(false);
    }
}
