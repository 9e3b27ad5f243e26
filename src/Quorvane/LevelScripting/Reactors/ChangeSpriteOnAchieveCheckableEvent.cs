using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Gives the image of its object another picture when an event is achieved.</summary>
public sealed class ChangeSpriteOnAchieveCheckableEvent : CheckableEventReactor
{
    public Sprite? sprite;

    protected override void EventCheckableOnAchieve() => Owner.Get<Image>()?.sprite = sprite;
}
