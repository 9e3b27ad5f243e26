using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Fades the image of its object from a colour to another opacity when an event is achieved.</summary>
public sealed class FadeImageOnAchieveCheckableEvent : CheckableEventReactor
{
    public Color startColor = Color.White;
    public float endAlpha;

    /// <summary>Seconds.</summary>
    public float duration;

    protected override void EventCheckableOnAchieve()
    {
        var image = Owner.Require<Image>();
        image.color = startColor;
        image.TweenAlpha(endAlpha, duration);
    }
}
