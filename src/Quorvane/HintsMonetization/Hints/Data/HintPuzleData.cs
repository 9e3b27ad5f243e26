/*
 * Ties a puzzle's asset to the events that unlock its aids, exposing the authored fields through a
 * read-only interface.
 */
namespace Quorvane.Data.Hints;

public sealed class HintPuzleData : IHintPuzleData
{
    [Required] public PuzleDataAsset puzleData = null!;

    /// <inheritdoc cref="HintItemData.eventsToUnlockCheat"/>
    [CheckableEvent] public List<string> eventsToUnlockCheat = [];

    /// <inheritdoc cref="HintItemData.eventsToUnlockRadar"/>
    [CheckableEvent] public List<string> eventsToUnlockRadar = [];

    public IPuzleData PuzleData => puzleData;

    /// <summary>
    /// Returns the field's own list, not a copy.
    /// </summary>
    public IReadOnlyList<string> EventsToUnlockCheat => eventsToUnlockCheat;

    public IReadOnlyList<string> EventsToUnlockRadar => eventsToUnlockRadar;
}
