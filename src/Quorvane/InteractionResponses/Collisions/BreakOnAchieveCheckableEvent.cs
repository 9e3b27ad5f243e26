using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Breaks whenever an event is achieved.</summary>
public sealed class BreakOnAchieveCheckableEvent : Breakable
{
    public SceneObject? objectToEnable;
    public SceneObject? objectToDisable;
    public string eventToCheckName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public void Break()
    {
        objectToEnable?.SetActive(true);
        objectToDisable?.SetActive(false);
        BreakApart();
    }

    protected override void OnStart() => WhenDestroyed(checkableEventsProvider.Listen(eventToCheckName, Break));
}
