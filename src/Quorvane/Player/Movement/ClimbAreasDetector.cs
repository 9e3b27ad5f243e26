namespace Quorvane.Game.Player;

/// <summary>Makes the climber above it climb for as long as its collider is in a climb area.</summary>
public sealed class ClimbAreasDetector : Component, ITriggerEnterListener, ITriggerExitListener
{
    private IClimber? climber;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Climb)
            climber?.Climb();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Climb)
            climber?.EndClimb();
    }

    protected override void OnStart() => climber = Owner.GetInParents<IClimber>();
}
