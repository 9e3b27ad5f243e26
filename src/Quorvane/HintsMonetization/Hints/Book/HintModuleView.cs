using Quorvane.Data;
using Quorvane.Data.Hints;
using Quorvane.Game.Localization;

namespace Quorvane.Views.Hints;

/// <summary>
/// The base of the hints book's two pages, each showing one element at a time: it gates the cheat and radar panels
/// by whether the element has cheats, fills the description and the locations, and turns what the panels report into
/// the page's requests, named after the element. A panel left unset is skipped, and a hidden one keeps what it showed.
/// </summary>
public abstract class HintModuleView : View, IHintModule
{
    public HintTextView? descriptionView;
    public HintImagesView? locationsView;
    public HintCheatView? cheatView;
    public HintRadarView? radarView;
    public HintRadarView? advancedRadarView;

    [Inject] protected ILocalizationService locService = null!;
    [Inject] protected ISettings settings = null!;

    /// <summary>None until the first element is shown, and requests wait for it.</summary>
    protected string? currentHintElementName;

    public event Action? OnGetDirtyEvent;

    public event Action<string>? OnCheatRequested;

    public event Action<string, bool>? OnRadarRequested;

    public event Action<string, bool>? OnAdvancedRadarRequested;

    public virtual IWindow View => this;

    public abstract void UpdateData(IHintData data);

    /// <summary>Shows the element's panels, save the linked list, which each page fills its own way.</summary>
    protected void ShowElement(IHintData entry, IAssetData asset, IReadOnlyList<Sprite?> locations)
    {
        currentHintElementName = asset.Name;
        if (Gate(cheatView, asset.HasCheats) is { } cheat)
            cheat.Initialize(entry);

        if (Gate(radarView, asset.HasCheats) is { } radar)
            ShowRadar(radar, entry, settings.RadarEnable);

        if (Gate(advancedRadarView, asset.HasCheats) is { } advanced)
            ShowRadar(advanced, entry, settings.AdvancedRadarEnable);

        if (descriptionView is not null)
        {
            descriptionView.Initialize(entry);
            descriptionView.Text = locService.GetLocalizedText(asset.Description);
        }

        if (Gate(locationsView, locations.Count > 0) is { } places)
        {
            places.Initialize(entry);
            places.SetIcons(locations);
        }
    }

    /// <summary>Shows the panel if it is there and wanted, and hands it back then.</summary>
    protected static T? Gate<T>(T? panel, bool shown) where T : Component
    {
        panel?.Owner.SetActive(shown);
        return shown ? panel : null;
    }

    protected void OnUnlockContent() => OnGetDirtyEvent?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        ListenUnlock(descriptionView, OnUnlockContent);
        ListenUnlock(locationsView, OnUnlockContent);
        ListenUnlock(cheatView, OnUnlockContent);
        ListenUnlock(radarView, OnUnlockContent);
        ListenUnlock(advancedRadarView, OnUnlockAdvancedRadar);
        Listen(cheatView, v => v.OnCheatRequested += RequestCheat, v => v.OnCheatRequested -= RequestCheat);
        Listen(radarView, v => v.OnRadarRequested += RequestRadar, v => v.OnRadarRequested -= RequestRadar);
        Listen(
            advancedRadarView,
            v => v.OnRadarRequested += RequestAdvancedRadar,
            v => v.OnRadarRequested -= RequestAdvancedRadar);
    }

    protected void ListenUnlock(IHintUnlockableView? panel, Action handler) =>
        Listen(panel, p => p.OnClickUnlockEvent += handler, p => p.OnClickUnlockEvent -= handler);

    private static void ShowRadar(HintRadarView radar, IHintData entry, bool running)
    {
        radar.Initialize(entry);
        radar.UpdateEnableView(running);
    }

    /// <summary>One radar at a time: the plain one goes off, and the advanced one comes on by itself shortly.</summary>
    private void OnUnlockAdvancedRadar()
    {
        radarView?.StopAndDisable();
        OnGetDirtyEvent?.Invoke();
    }

    private void RequestCheat()
    {
        if (currentHintElementName is { } name)
            OnCheatRequested?.Invoke(name);
    }

    private void RequestRadar(bool enable)
    {
        if (currentHintElementName is { } name)
            OnRadarRequested?.Invoke(name, enable);
    }

    private void RequestAdvancedRadar(bool enable)
    {
        if (currentHintElementName is { } name)
            OnAdvancedRadarRequested?.Invoke(name, enable);
    }
}
