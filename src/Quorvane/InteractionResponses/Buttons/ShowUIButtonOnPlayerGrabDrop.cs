using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Shows a context button while the player carries any item, whichever it is. It hears the player's hand from its
/// start to its end; each kind says what it shows and when.
/// </summary>
public abstract class ShowUIButtonOnPlayerGrabDrop : Component, IShowUIButton
{
    /// <summary>All must hold; left out, the button may always show.</summary>
    public List<ShowViewCondition>? conditions = [];

    [Required] public ItemsGrabber grabber = null!;

    /// <summary>The term of the button's label.</summary>
    [Term] public string actionName = "";

    public Sprite? icon;

    public event Action? OnClickView;

    public event Action? OnShowView;

    public event Action? OnHideView;

    public bool MetAllConditions => conditions?.TrueForAll(static condition => condition.ConditionIsMet()) ?? true;

    public IReadOnlyList<ShowViewCondition> Conditions => conditions ?? [];

    public void OnShowButton() => OnShowView?.Invoke();

    public void OnHideButton() => OnHideView?.Invoke();

    protected override void OnStart()
    {
        Listen(() => grabber.OnItemGrabbed += OnGrab, () => grabber.OnItemGrabbed -= OnGrab);
        Listen(() => grabber.OnItemDropped += OnDrop, () => grabber.OnItemDropped -= OnDrop);
    }

    protected virtual void ClickView() => OnClickView?.Invoke();

    protected virtual void OnGrab(IGrabbable grabbable) => Log.Info($"BASE Try Grab Hint item {grabbable.ItemIdentifier}");

    protected virtual void OnDrop() => Log.Info("BASE UnSelect Hint item");
}
