namespace Quorvane.Data.Hints;

public sealed class HintPuzleData : IHintPuzleData
{
    public PuzleDataAsset puzleData = null!;

    /// <inheritdoc cref="HintItemData.eventsToUnlockCheat"/>
    public List<string> eventsToUnlockCheat = [];

    /// <inheritdoc cref="HintItemData.eventsToUnlockRadar"/>
    public List<string> eventsToUnlockRadar = [];

    public IPuzleData PuzleData => puzleData;

    public IReadOnlyList<string> EventsToUnlockCheat => eventsToUnlockCheat;

    public IReadOnlyList<string> EventsToUnlockRadar => eventsToUnlockRadar;
}
