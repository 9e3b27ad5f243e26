using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Sets a camera's cart going along its track, or stops it, when an event is achieved.</summary>
public sealed class SetSpeedToCameraRigOnAchieveCheckableEvent : CheckableEventReactor
{
    [Required] public TrackCart cameraRig = null!;

    /// <summary>Metres a second along the track.</summary>
    public float speed;

    public void SetSpeed() => cameraRig.Speed = speed;

    protected override void EventCheckableOnAchieve() => SetSpeed();
}
