using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>
/// A dial that each use steps through four states; an event is achieved while it rests on the right one.
/// </summary>
public sealed class CheckRotationStateOnInteract : InstantOnInteract
{
    private const int States = 4;

    /// <summary>0 to 3.</summary>
    public int correctID;

    [CheckableEvent(Achieves = true)] public string eventToAchieveOnCorrect = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    private int currentID = 1;

    protected override void OnStart() => currentID = World.Random.Range(0, States - 1);

    protected override void Respond()
    {
        currentID = (currentID + 1) % States;
        if (currentID == correctID)
            checkableEventsProvider.Achieve(eventToAchieveOnCorrect);
        else
            checkableEventsProvider.Fail(eventToAchieveOnCorrect, justOnce: true);
    }
}
