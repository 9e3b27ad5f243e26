using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Shows the parts crafted onto an item, and lets the most important of them decide how it is held.</summary>
public sealed class Crafteable : Component, ICrafteable
{
    public List<CraftItem> craftItems = [];

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public event Action? OnCraft;

    public void Craft()
    {
        OnCraft?.Invoke();
        Owner.GetAll<IOnCraft>().ForEach(static response => response.DoOnCraft());
    }

    public void OnCraftItem() => UpdateCraftProgress();

    protected override void OnStart()
    {
        foreach (var part in craftItems)
            WhenDestroyed(checkableEventsProvider.Listen(part.craftedEventName, OnCraftItem, OnCraftItem));
    }

    private void UpdateCraftProgress()
    {
        foreach (var part in craftItems)
            part.itemReference.SetActive(IsCrafted(part));

        var winner = craftItems.Where(IsCrafted).MinBy(static part => part.priority);
        if (winner is not null && Owner.Get<Grabbable>() is { } grabbable)
            (grabbable.ItemAnimator, grabbable.OffsetOnGrab) = (winner.animator, winner.grabTransform);
    }

    private bool IsCrafted(CraftItem part) => checkableEventsProvider.IsAchieved(part.craftedEventName);

    /// <summary>A part, which shows exactly while its event is achieved.</summary>
    public sealed class CraftItem
    {
        [CheckableEvent] public string craftedEventName = "";
        [Required] public SceneObject itemReference = null!;
        public ClipOverrides? animator;
        public Transform? grabTransform;

        /// <summary>The lowest wins; of equals, the first listed.</summary>
        public int priority;
    }
}
