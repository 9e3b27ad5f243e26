using Quorvane.CheckableEvents;
using Quorvane.Data;

namespace Quorvane.Game.Environment;

/// <summary>
/// Marks a puzzle's hint as at hand while the player is in its zone, by an event that carries the puzzle, which the
/// hints icon and the views' conditions follow.
/// </summary>
public sealed class AchieveEventTriggerEnterConsecuence : TriggerEnterConsecuence
{
    public PuzleDataAsset? puzleAsset;
    [CheckableEvent(Achieves = true)] public string hintPuzleButtonActiveEventName = "";

    [Inject] private ICheckableAssetEventsProvider checkableAssetEventsProvider = null!;

    public override Task DOConsecuence(CancellationToken cancellationToken)
    {
        if (hintPuzleButtonActiveEventName != "")
            checkableAssetEventsProvider.GetCheckableEvent(hintPuzleButtonActiveEventName).Achieve(puzleAsset!);

        return Task.CompletedTask;
    }

    public override Task DOCancel(CancellationToken cancellationToken)
    {
        if (hintPuzleButtonActiveEventName != "")
            checkableAssetEventsProvider.GetCheckableEvent(hintPuzleButtonActiveEventName).Fail();

        return Task.CompletedTask;
    }
}
