using Quorvane.Game.Data;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Gives the sound of its object's collisions another name when an event is achieved.</summary>
public sealed class ChangeSoundNameOnAchieveCheckableEvent : CheckableEventReactor
{
    [Sound] public string newAudioName = "";

    protected override void EventCheckableOnAchieve() => Owner.Get<IModificableString>()?.StringValue = newAudioName;
}
