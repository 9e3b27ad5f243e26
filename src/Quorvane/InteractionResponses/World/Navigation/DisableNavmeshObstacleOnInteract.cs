namespace Quorvane.Game.Interaction;

/// <summary>Takes an obstacle out of the enemies' way.</summary>
public sealed class DisableNavmeshObstacleOnInteract : InstantOnInteract
{
    /// <summary>Left out, the one on this object; without one nothing happens.</summary>
    public NavObstacle? obstacle;

    protected override void Respond() => (obstacle ?? Owner.Get<NavObstacle>())?.IsEnabled = false;
}
