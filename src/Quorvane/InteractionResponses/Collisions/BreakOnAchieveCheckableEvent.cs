namespace Quorvane.Game.Interaction;

/// <summary>Breaks whenever an event is achieved, and never once it is destroyed.</summary>
public sealed class BreakOnAchieveCheckableEvent : CheckableEventReactor
{
    public BreakPieces breaking = new();
    public SceneObject? objectToEnable;
    public SceneObject? objectToDisable;

    public void Break()
    {
        objectToEnable?.SetActive(true);
        objectToDisable?.SetActive(false);
        breaking.BreakApart(Owner);
    }

    protected override void EventCheckableOnAchieve() => Break();
}
