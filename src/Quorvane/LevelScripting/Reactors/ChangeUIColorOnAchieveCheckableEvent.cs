using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Recolours the image and the label of its object when an event is achieved.</summary>
public sealed class ChangeUIColorOnAchieveCheckableEvent : CheckableEventReactor
{
    public Color color = Color.White;

    protected override void EventCheckableOnAchieve()
    {
        Owner.Get<Image>()?.color = color;
        Owner.Get<Label>()?.color = color;
    }
}
