namespace Quorvane.Game.Interaction;

/// <summary>Gives an object its second look when an event is achieved.</summary>
public sealed class ReplaceMeshOnAchieveCheckableEvent : CheckableEventReactor
{
    public SceneObject? target;

    protected override void EventCheckableOnAchieve() => target?.Get<IReplaceable>()?.Replace();
}
