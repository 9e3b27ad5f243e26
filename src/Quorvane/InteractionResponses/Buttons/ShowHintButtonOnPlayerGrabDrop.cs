using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game.Input;
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Offers the description of whatever item the player carries, with the video icon until that description has been
/// unlocked. It follows its conditions while it lives: when they stop holding, it takes down what it put up.
/// </summary>
public sealed class ShowHintButtonOnPlayerGrabDrop : ShowUIButtonOnPlayerGrabDrop
{
    private const float DescriptionSeconds = 12;

    public Sprite? videoIcon;

    /// <summary>Achieved with the item's data while the button is up, and failed when it goes.</summary>
    [CheckableEvent(Achieves = true)] public string hintItemButtonActiveEventName = "";

    /// <summary>Clear for the panel's own colour.</summary>
    public Color hintTextColor = Color.Clear;

    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private IHintsMediator hintsMediator = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private IGameInputControllerManager gameInput = null!;
    [Inject] private ICheckableAssetEventsProvider checkableAssetEventsProvider = null!;

    private ContextButton? button;

    private ContextButton Button => button ??= new(this, gameInput, static scheme => scheme.HintInputView, ClickView);

    private IItemData? CarriedItem => grabber.CurrentItem?.ItemData;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var condition in Conditions)
        {
            Listen(
                () => condition.OnConditionsDirtyEvent += OnConditionsDirty,
                () => condition.OnConditionsDirtyEvent -= OnConditionsDirty);
        }
    }

    protected override void OnGrab(IGrabbable grabbable) => ShowButton();

    protected override void OnDrop() => HideButton();

    protected override void ClickView()
    {
        base.ClickView();
        OnHideButton();
        if (CarriedItem is { } item)
            UnlockHint(item);
    }

    private void OnConditionsDirty()
    {
        if (MetAllConditions)
            ShowButton();
        else
            HideButton();
    }

    // Showing again while shown hears the presses once still, so that one press shows the description once.
    private void ShowButton()
    {
        if (CarriedItem is not { } item || !MetAllConditions || Button.Show() is not { } control)
            return;

        control.ChangeIcon(IsUnlocked(item) ? icon : videoIcon);
        OnShowButton();
        if (hintItemButtonActiveEventName != "")
            checkableAssetEventsProvider.GetCheckableEvent(hintItemButtonActiveEventName).Achieve(item);
    }

    private void HideButton()
    {
        Button.Hide();
        OnHideButton();
        if (hintItemButtonActiveEventName != "")
            checkableAssetEventsProvider.GetCheckableEvent(hintItemButtonActiveEventName).Fail();
    }

    private void UnlockHint(IItemData item)
    {
        if (!IsUnlocked(item))
            hintsMediator.SaveLoad.UnlockItemDescription(item);

        var description = localizationService.GetLocalizedText(item.Description);
        canvasRoot.GameMessageView.ShowMessage(description, DescriptionSeconds, CancellationToken.None, hintTextColor)
            .Forget();
        Button.Current?.ChangeIcon(icon);
    }

    private bool IsUnlocked(IItemData item) =>
        ((HintSaveItemData)hintsMediator.SaveLoad.GetItem(item)).info.dscUnlocked;
}
