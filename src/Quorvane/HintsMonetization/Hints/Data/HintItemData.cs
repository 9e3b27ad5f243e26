namespace Quorvane.Data.Hints;

public sealed class HintItemData : IHintItemData
{
    [Required] public ItemDataAsset itemData = null!;

    /// <summary>Checkable events that must all be achieved before the cheat opens.</summary>
    [CheckableEvent] public List<string> eventsToUnlockCheat = [];

    /// <summary>Checkable events that must all be achieved before the radars open, besides the cheat's.</summary>
    [CheckableEvent] public List<string> eventsToUnlockRadar = [];

    public IItemData ItemData => itemData;

    public IReadOnlyList<string> EventsToUnlockCheat => eventsToUnlockCheat;

    public IReadOnlyList<string> EventsToUnlockRadar => eventsToUnlockRadar;
}
