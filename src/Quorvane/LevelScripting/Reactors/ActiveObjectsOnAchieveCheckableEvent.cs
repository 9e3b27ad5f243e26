using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Shows each of its objects that is hidden when an event is achieved, and hides the rest if asked.</summary>
public sealed class ActiveObjectsOnAchieveCheckableEvent : CheckableEventReactor
{
    [Required] public List<SceneObject> objectsToActive = [];
    public bool disactiveIfActived = true;

    protected override void EventCheckableOnAchieve() =>
        objectsToActive.ForEach(target => target.ShowOrToggle(hideIfShown: disactiveIfActived));
}
