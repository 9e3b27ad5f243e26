using Quorvane.Data;
using Quorvane.UI;
using Quorvane.UI.Utilities;
using Quorvane.UI.Widgets;
using Quorvane.Views.Hints;

namespace Quorvane.Views;

/// <summary>
/// The hints book: a tab of puzzles and a tab of items, each a list of entries; the selected entry shows on its page.
/// The book lives as long as the run, and is built again for each scene's hints.
/// </summary>
public class HintsUIView : View, IHintsUIView
{
    private const int PuzlesTab = 0;
    private const int ItemsTab = 1;
    private const float TabSwitchSeconds = 0.1f;

    [Required] public Button closeButton = null!;

    /// <summary>Its options: the puzzles tab, of value 0, then the items tab, of value 1.</summary>
    [Required] public OptionSelectionWidget optionsWidget = null!;

    [Required] public HintsUILoader hintsLoader = null!;
    [Required] public HintItemModule itemModule = null!;
    [Required] public HintPuzleModule puzleModule = null!;

    [Inject] private IHintsMediator mediator = null!;
    [Inject] private ISettings settings = null!;

    private readonly List<Action> builtSubscriptions = [];
    private readonly HashSet<ISelectableHintView> answering = [];

    public event Action? OnCloseHintsViewActionBegin;

    public event Action<string>? OnCheat;

    public event Action<string, bool>? OnRadar;

    public event Action<string, bool>? OnAdvancedRadar;

    public virtual IReadOnlyList<IHintModule> Modules { get; private set; } = [];

    public virtual IHintModule? SelectedModule { get; private set; }

    public ISelectableHintView? SelectedItem { get; private set; }

    private IEnumerable<ISelectableHintView> ItemEntries => hintsLoader.ItemViews.Select(view => view.Selectable);

    private IEnumerable<ISelectableHintView> PuzleEntries => hintsLoader.PuzlesViews.Select(view => view.Selectable);

    public override async Task Show(CancellationToken cancellationToken = default)
    {
        if (settings.IsPlaying)
            pauseController.PauseGame(false, cancellationToken).Forget();

        if (!Owner.IsActiveInHierarchy)
            KeepSelectedTabOnceLoaded().Forget();

        await base.Show(cancellationToken);
        UpdateData();
    }

    /// <summary>Builds the lists afresh, so that a second scene's hints replace the first's.</summary>
    public virtual void Init()
    {
        Clear();
        Modules = [puzleModule, itemModule];
        Wire(() => puzleModule.OnGetDirtyEvent += OnModuleDirty, () => puzleModule.OnGetDirtyEvent -= OnModuleDirty);
        Wire(() => itemModule.OnGetDirtyEvent += OnModuleDirty, () => itemModule.OnGetDirtyEvent -= OnModuleDirty);
        Wire(
            () => itemModule.OnClickedLinkedPuzleEvent += SelectPuzle,
            () => itemModule.OnClickedLinkedPuzleEvent -= SelectPuzle);
        Wire(
            () => puzleModule.OnClickLinkedItemEvent += SelectItem,
            () => puzleModule.OnClickLinkedItemEvent -= SelectItem);
        Wire(
            () => puzleModule.OnClickLinkedPuzleEvent += SelectPuzle,
            () => puzleModule.OnClickLinkedPuzleEvent -= SelectPuzle);

        hintsLoader.BuildHintsViews(mediator.Source);
        foreach (var entry in ItemEntries.Concat(PuzleEntries).Where(mediator.SaveLoad.IsCompleted))
            entry.SetCompleted();

        ChooseTab(PuzlesTab);
        if (PuzleEntries.FirstOrDefault() is { } first)
        {
            SelectedItem = first;
            first.Select();
        }
    }

    public virtual void SelectItem(IItemData item) => SelectLinked(
        hintsLoader.ItemViews.FirstOrDefault(view => view.ItemData?.ItemData == item)?.Selectable,
        PuzlesTab,
        ItemsTab,
        "Select item " + item.Name).Forget();

    public virtual void SelectPuzle(IPuzleData puzle) => SelectLinked(
        hintsLoader.PuzlesViews.FirstOrDefault(view => view.PuzleData?.PuzleData == puzle)?.Selectable,
        ItemsTab,
        PuzlesTab,
        "Select puzle " + puzle.Name).Forget();

    public virtual void SelectItemAndShow(IItemData item)
    {
        SelectItem(item);
        Show().Forget();
    }

    public virtual void SelectPuzleAndShow(IPuzleData puzle)
    {
        SelectPuzle(puzle);
        Show().Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(() => optionsWidget.OnUpdateValue += OnTabChanged, () => optionsWidget.OnUpdateValue -= OnTabChanged);
        WhenDestroyed(Clear);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listen(() => closeButton.Clicked += Close, () => closeButton.Clicked -= Close);
    }

    // Held until the book is built again, which wires its modules afresh, or until it goes.
    private void Wire(Action subscribe, Action unsubscribe)
    {
        subscribe();
        builtSubscriptions.Add(unsubscribe);
    }

    private void Clear()
    {
        builtSubscriptions.ForEach(unsubscribe => unsubscribe());
        builtSubscriptions.Clear();
        foreach (var entry in answering)
            entry.OnSelectHintView -= OnClickSelectItem;

        answering.Clear();
        SetSelectedModule(null);
        SelectedItem = null;
    }

    /// <summary>As a touch on the tab does, which also switches the tab's list.</summary>
    private void ChooseTab(int position)
    {
        if (optionsWidget.GetOption(position) is { } option)
            optionsWidget.OnOptionSelected(option.optionValue);
    }

    /// <summary>
    /// Coming into view, the tab widget loads its stored tab, at once or at its start in the next frame; the entry
    /// chosen before then, from outside too, must still be on the tab in view to be changed by a touch.
    /// </summary>
    private async Task KeepSelectedTabOnceLoaded()
    {
        await Clock.NextFrame(Lifetime);
        if (SelectedItem is { } selected)
            KeepTab(selected is IHintItemView ? ItemsTab : PuzlesTab);
    }

    private void KeepTab(int tab)
    {
        if (optionsWidget.selected != tab)
            ChooseTab(tab);
    }

    /// <summary>Only the entries of the tab in view answer a selection; the widget tells of every load and click.</summary>
    private void OnTabChanged()
    {
        var (active, idle) = optionsWidget.selected == ItemsTab ? (ItemEntries, PuzleEntries) : (PuzleEntries, ItemEntries);
        foreach (var entry in idle.Where(answering.Remove))
            entry.OnSelectHintView -= OnClickSelectItem;

        // The entries are heard only while their tab is in view, so they are moved by hand.
        foreach (var entry in active.Where(answering.Add))
            entry.OnSelectHintView += OnClickSelectItem;
    }

    private void OnClickSelectItem(ISelectableHintView clicked)
    {
        if (clicked == SelectedItem)
            return;

        SelectedItem?.UnSelect();
        SelectedItem = clicked;
        UpdateData();
    }

    private void UpdateData()
    {
        if (SelectedItem?.Data is not { } data)
            return;

        var wanted = SelectedItem is IHintItemView
            ? Modules.OfType<IHintItemModule>().FirstOrDefault<IHintModule>()
            : Modules.OfType<IHintPuzleModule>().FirstOrDefault();
        if (wanted != SelectedModule)
        {
            SelectedModule?.View.Hide().Forget();
            SetSelectedModule(wanted);
            SelectedModule?.View.Show().Forget();
        }

        SelectedModule?.UpdateData(data);
    }

    // Only the module in view asks for a cheat or a radar, so its handlers move with the selection.
    private void SetSelectedModule(IHintModule? module)
    {
        if (SelectedModule is { } old)
        {
            old.OnCheatRequested -= OnModuleCheatRequested;
            old.OnRadarRequested -= OnModuleRadarRequested;
            old.OnAdvancedRadarRequested -= OnModuleAdvancedRadarRequested;
        }

        SelectedModule = module;
        if (module is null)
            return;

        module.OnCheatRequested += OnModuleCheatRequested;
        module.OnRadarRequested += OnModuleRadarRequested;
        module.OnAdvancedRadarRequested += OnModuleAdvancedRadarRequested;
    }

    private async Task SelectLinked(ISelectableHintView? entry, int fromTab, int toTab, string line)
    {
        if (entry is null)
            return;

        if (optionsWidget.selected == fromTab)
        {
            ChooseTab(toTab);

            // The tab's list is switched on by the widget's responses; give it a moment, even in a paused game.
            await Clock.DelayUnscaled(TabSwitchSeconds, Lifetime);

            // The book may have come into view meanwhile and loaded its stored tab.
            KeepTab(toTab);
        }

        Log.Info(line);
        entry.Select();
        SnapTo(entry.RectTransform);
    }

    private void SnapTo(CanvasRect target)
    {
        World.Canvas.UpdateLayout();
        var config = SelectedModule is IHintItemModule ? hintsLoader.itemsConfig : hintsLoader.puzlesConfig;
        config.scroll.ScrollToCenter(target, 0).Forget();
    }

    private void OnModuleDirty()
    {
        if (SelectedItem is { } selected && mediator.SaveLoad.IsCompleted(selected))
            selected.SetCompleted();
    }

    private void Close()
    {
        OnCloseHintsViewActionBegin?.Invoke();
        Hide().Forget();
        ContinueGame();
    }

    private void OnModuleCheatRequested(string elementName) => Cheat(elementName).Forget();

    private async Task Cheat(string elementName)
    {
        OnCloseHintsViewActionBegin?.Invoke();
        await Hide();
        OnCheat?.Invoke(elementName);
        ContinueGame();
    }

    private void OnModuleRadarRequested(string elementName, bool enable)
    {
        settings.RadarEnable = enable;
        OnRadar?.Invoke(elementName, enable);
    }

    private void OnModuleAdvancedRadarRequested(string elementName, bool enable)
    {
        settings.AdvancedRadarEnable = enable;
        OnAdvancedRadar?.Invoke(elementName, enable);
    }

    private void ContinueGame()
    {
        if (settings.IsPlaying)
            pauseController.UnpauseGame(true);
    }
}
