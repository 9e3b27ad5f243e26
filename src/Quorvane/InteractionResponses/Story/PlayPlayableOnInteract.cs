using Quorvane.CheckableEvents;
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Plays a sequence placed in the scene, and achieves an event when its length of game time has passed: a pause
/// holds the event back, and neither a sequence stopped early nor a use given up brings it forward or stops it.
/// </summary>
public sealed class PlayPlayableOnInteract : OnInteract
{
    [Required] public TimelinePlayer cutsceneAnimation = null!;
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnFinishPlayable = "";

    /// <summary>Hides the sequence's object once the event is achieved.</summary>
    public bool disableCutSceneOnFinish;

    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override async Task DoOnInteract(CancellationToken cancellationToken)
    {
        var sequence = cutsceneAnimation.Owner;
        if (!sequence.IsActive)
            sequence.SetActive(true);

        // From its first frame, whatever an earlier play left.
        cutsceneAnimation.Stop();
        cutsceneAnimation.Play();
        await timeAdapter.Delay(TimeSpan.FromSeconds(cutsceneAnimation.Duration), Lifetime);
        checkableEventsProvider.GetCheckableEvent(eventToAchieveOnFinishPlayable).Achieve();
        if (disableCutSceneOnFinish)
            sequence.SetActive(false);
    }
}
