using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Switches an object on when an event is achieved and off when it fails, or flips it each time.</summary>
public sealed class SwitchGameObjectOnAchieveOrFailCheckableEvent : CheckableEventReactor
{
    [Required] public SceneObject objectToSwitchActiveState = null!;

    /// <summary>Inverts the object's own flag on every achieve and every fail.</summary>
    public bool alwaysSwitchActiveState;

    protected override void EventCheckableOnAchieve()
    {
        LogAchieved();
        Switch(on: true);
    }

    protected override void EventCheckableOnFail()
    {
        LogFailed();
        Switch(on: false);
    }

    private void Switch(bool on)
    {
        if (alwaysSwitchActiveState)
            objectToSwitchActiveState.ToggleActive();
        else
            objectToSwitchActiveState.SetActive(on);
    }
}
