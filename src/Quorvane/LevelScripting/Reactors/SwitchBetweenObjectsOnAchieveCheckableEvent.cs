using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Shows one object in place of another when an event is achieved.</summary>
public sealed class SwitchBetweenObjectsOnAchieveCheckableEvent : CheckableEventReactor
{
    [Required] public SceneObject objectToActive = null!;
    [Required] public SceneObject objectToUnactive = null!;

    protected override void EventCheckableOnAchieve()
    {
        objectToActive.SetActive(true);
        objectToUnactive.SetActive(false);
    }
}
